/*
 * Blends the material towards one entry of EndColors at a time, which must hold at least one
 * colour, and wraps round after the last.
 */
namespace Zarkfold.Game;

/// <summary>Draws a new player's eye by cycling through colours.</summary>
public sealed class TutorialObstacleEntity : Component
{
    private const float TimeMultiplier = 3f;

    private Material _material = null!;
    private int _colorIndex;
    private float _time;

    public required Color[] EndColors { get; init; }
    public float LerpTime { get; init; } = 1f;

    protected override void OnCreated() => _material = Object.Require<MeshRenderer>().Material;

    protected override void OnUpdate()
    {
        var share = Maths.Clamp01(LerpTime * Time.Delta * TimeMultiplier);
        _material.Color = Color.Lerp(_material.Color, EndColors[_colorIndex], share);
        // Follows the same curve as the colour: at 60 frames a second and LerpTime 1 the share is
        // 0.05, and 0.9 is passed after 45 frames.
        _time = Maths.Lerp(_time, 1f, share);
        if (_time > 0.9f)
            (_time, _colorIndex) = (0f, (_colorIndex + 1) % EndColors.Length);
    }
}
