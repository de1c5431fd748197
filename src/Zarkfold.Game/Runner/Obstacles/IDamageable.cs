namespace Zarkfold.Game;

/// <summary>A bullet looks for this on the very object whose collider it meets.</summary>
public interface IDamageable
{
    void OnHit(BaseBulletEntity bullet);
}
