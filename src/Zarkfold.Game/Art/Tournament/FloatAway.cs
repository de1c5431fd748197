/*
 * Takes the home position once on creation, restarts the age at each enabling, and computes place
 * and alpha from that age, so the animation can be replayed without drifting.
 */
namespace Zarkfold.Game.Art.Tournaments;

/// <summary>Sinks and fades whenever its object is shown, and then hides it.</summary>
internal sealed class FloatAway(Label label) : Component
{
    private const float Seconds = 1.2f;
    private const float Distance = 70f;

    private Vector2 _home;
    private float _age;

    protected override void OnCreated() => _home = Rect.AnchoredPosition;

    protected override void OnEnabled() => _age = 0f;

    protected override void OnUpdate()
    {
        // After 0.9 seconds the share is 0.75: the label is 52.5 below home at alpha 0.5. It stays
        // opaque for the first half.
        var share = (_age += Time.RealDelta) / Seconds;
        (Rect.AnchoredPosition, label.Alpha) = (_home - new Vector2(0, Distance * share), Maths.Clamp01(2 - 2 * share));
        SetActive(share < 1);
    }
}
