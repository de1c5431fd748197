using Zarkfold.Game.Art;
using Zarkfold.Game.Art.Tournaments;

namespace Zarkfold.Game;

/// <summary>Makes every area's resources and scenes known. Nothing is built until it is first loaded.</summary>
public static class GameAssets
{
    public static void Register()
    {
        Icons.Register();
        HomeArt.Register();
        WheelSceneArt.Register();
        StartUpAssets.Register();
        EntityAssets.Register();
        WorldAssets.Register();
        CharacterArt.Register();
        EnemyArt.Register();
        WeaponArt.Register();
        VehicleArt.Register();
        TournamentArt.Register();
        BossGameArt.Register();
        PopupArt.Register();
        CollectionArt.Register();
        GameSceneArt.Register();
    }
}
