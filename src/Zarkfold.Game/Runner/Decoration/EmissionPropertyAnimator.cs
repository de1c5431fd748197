namespace Zarkfold.Game;

/// <summary>Makes the mesh on its object glow and dim for ever.</summary>
public sealed class EmissionPropertyAnimator : Component
{
    public static Tween Pulse(MeshRenderer renderer, float brightness) =>
        renderer.Material.TweenColor(new Color(brightness, brightness, brightness), 2f, "_EmissionColor")
            .WithEase(Ease.InSine).Loops(Tween.Forever, LoopKind.Yoyo).For(renderer);

    protected override void OnCreated() => Pulse(Object.Require<MeshRenderer>(), 0.5f);
}
