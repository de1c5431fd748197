namespace Zarkfold.Game.Art;

/// <summary>While shown, counts itself in an animator parameter of the figure that it hangs on, so that poses adapt.</summary>
internal sealed class Gear(string parameter) : Component
{
    private Animator? _animator;

    protected override void OnEnabled()
    {
        _animator = GetInParents<Animator>();
        Count(1);
    }

    protected override void OnDisabled() => Count(-1);

    private void Count(int change) => _animator?.SetFloat(parameter, _animator.GetFloat(parameter) + change);
}
