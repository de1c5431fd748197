/*
 * Plays a one-second show above a hit obstacle: Pool.Spawn takes a coin, Pop notes the start and
 * runs a tween through Show, and the tween's kill returns the coin to the pool.
 */
namespace Zarkfold.Game;

/// <summary>The coin that pops out of a coin box. It is only a show: the level counts the reward.</summary>
public sealed class CoinEntity : Component
{
    private const float Seconds = 1f;
    private const float Rise = 3.25f;
    private const float Spin = 1080f;

    [Inject] private readonly Pool _pool = null!;

    private Vector3 _start;
    private Tween? _pop;

    private void Pop(BaseObstacleEntity obstacle)
    {
        _start = obstacle.Transform.Position;
        Show(0f);
        _pop ??= Tween.Progress(Seconds, Show).WithEase(Ease.Linear).For(this).OnKill(() => _pool.Despawn(this));
        _pop.Restart();
        Sounds.Coin();
    }

    private void Show(float progress)
    {
        // At progress 1 the coin is 3.25 above its start and has made three full turns, 1080
        // degrees.
        Transform.Position = _start + Vector3.Up * Rise * Ease.OutBounce.Evaluate(progress);
        Transform.Rotation = Quaternion.Euler(0, Spin * Ease.OutExpo.Evaluate(progress), 0);
    }

    public sealed class Pool : MemoryPool<CoinEntity>
    {
        public void Spawn(BaseObstacleEntity obstacle) => Take().Pop(obstacle);
    }
}
