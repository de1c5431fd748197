namespace Zarkfold.Game.Art;

/// <summary>Tells the figure that holds this weapon, if any does, to aim it.</summary>
internal sealed class HeldWeapon : Component
{
    protected override void OnEnabled() => GetInParents<Animator>()?.SetFloat(FigureClips.Armed, 1f);
}
