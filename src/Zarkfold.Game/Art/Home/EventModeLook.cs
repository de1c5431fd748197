namespace Zarkfold.Game.Art;

/// <summary>
/// Lets a dialog of the home screen name the side mode that Join opens, the boss fight or the enemy rush, each time it
/// shows: its title, its picture and, where it has them, its words.
/// </summary>
public sealed class EventModeLook : Component
{
    public required LocalizedText Title { get; init; }
    public required (string Boss, string Rush) TitleKeys { get; init; }
    public required SceneObject BossPicture { get; init; }
    public required SceneObject RushPicture { get; init; }
    public LocalizedText? Words { get; init; }
    public (string Boss, string Rush) WordKeys { get; init; }

    protected override void OnEnabled()
    {
        var rush = BossGameSceneInstaller.PlaysEnemyRush;
        Title.Key = rush ? TitleKeys.Rush : TitleKeys.Boss;
        if (Words != null)
            Words.Key = rush ? WordKeys.Rush : WordKeys.Boss;
        BossPicture.SetActive(!rush);
        RushPicture.SetActive(rush);
    }
}
