namespace Zarkfold.Engine;

/// <summary>
/// Squashes and stretches its object by weighted shapes. Each shape is the scale, relative to the rest scale, that a weight of
/// 100 gives.
/// </summary>
public sealed class BlendShapes(params Vector3[] shapes) : Component
{
    public const float FullWeight = 100f;

    private readonly float[] _weights = new float[shapes.Length];
    private Vector3? _restScale;

    public float GetWeight(int index) => _weights[index];

    public void SetWeight(int index, float weight)
    {
        _weights[index] = weight;
        var stretch = Vector3.One;
        for (var i = 0; i < shapes.Length; i++)
            stretch += (shapes[i] - Vector3.One) * _weights[i] / FullWeight;
        Transform.LocalScale = (_restScale ??= Transform.LocalScale) * stretch;
    }

    public Tween TweenWeight(int index, float to, float duration) =>
        Tween.To(() => _weights[index], weight => SetWeight(index, weight), to, duration).WithEase(Ease.Linear).For(this);
}
