namespace Zarkfold.Game.Art;

/// <summary>
/// Shows on the home screen's event button the mode that Join opens, each time it shows: a render of the first boss, or of
/// the rush's enemy.
/// </summary>
public sealed class EventModeIcon : Component
{
    public required Image Image { get; init; }
    public required (Sprite Boss, Sprite Rush) Sprites { get; init; }

    protected override void OnEnabled() =>
        Image.Sprite = BossGameSceneInstaller.PlaysEnemyRush ? Sprites.Rush : Sprites.Boss;
}
