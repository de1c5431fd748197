/*
 * Scrolls the platform's texture with an endless tween and carries the tower's friends along in
 * OnUpdate. The belt starts at creation and stops when the tower falls.
 */
namespace Zarkfold.Game;

/// <summary>A tower on a running belt. Its friends ride along.</summary>
public sealed class MovingTowerEntity : TowerEntity
{
    private Material? _groundMaterial;
    private Tween? _scroll;

    public MeshRenderer? PlatformRenderer { get; init; }

    public override Type Type => typeof(MovingTowerEntity);

    public void TogglePlatformMovement(bool state)
    {
        // Ends the running tween first, so that two never drive the same offset.
        _scroll?.Kill();
        if (!state || _groundMaterial is not { } ground)
            return;
        // Moves the texture by one whole width every 4 seconds, each loop going on from where the
        // last ended.
        _scroll = Tween.To(() => ground.TextureOffset, offset => ground.TextureOffset = offset,
                ground.TextureOffset + Vector2.UnitX, 4f)
            .WithEase(Ease.Linear).Loops(Tween.Forever, LoopKind.Incremental).For(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _groundMaterial = PlatformRenderer?.Material;
        TogglePlatformMovement(true);
    }

    protected override void OnUpdate()
    {
        // Friends take the tower's x and z but keep their own height.
        foreach (var friend in FriendEntities)
            friend.Transform.Position = Transform.Position.WithY(friend.Transform.Position.Y);
    }

    protected override void OnObstacleDestroy()
    {
        TogglePlatformMovement(false);
        base.OnObstacleDestroy();
    }
}
