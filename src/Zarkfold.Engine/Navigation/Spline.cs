namespace Zarkfold.Engine;

/// <summary>A smooth curve through its points.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] _points;

    /// <summary>The length of the curve up to each sample.</summary>
    private readonly float[] _lengths;

    public Spline(params ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
            throw new ArgumentException("A spline needs two points.", nameof(points));
        _points = points.ToArray();
        _lengths = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < _lengths.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public IReadOnlyList<Vector3> Points => _points;

    public float Length => _lengths[^1];

    /// <summary>The point at a share, clamped to 0..1, of the length. What is not a number counts as 0.</summary>
    public Vector3 Evaluate(float fraction)
    {
        var length = float.IsNaN(fraction) ? 0f : Maths.Clamp01(fraction) * Length;
        var found = Array.BinarySearch(_lengths, length);
        return AtSample(found >= 0 ? found : ~found - 1 + Maths.InverseLerp(_lengths[~found - 1], _lengths[~found], length));
    }

    private Vector3 AtSample(float sample)
    {
        var span = Math.Min((int)(sample / SamplesPerSpan), _points.Length - 2);
        var t = sample / SamplesPerSpan - span;
        var (from, to) = (_points[span], _points[span + 1]);
        var leaving = span > 0 ? (to - _points[span - 1]) * 0.5f : to - from;
        var arriving = span + 2 < _points.Length ? (_points[span + 2] - from) * 0.5f : to - from;
        return Vector3.Lerp(from, to, t * t * (3f - 2f * t)) + (leaving * (1f - t) - arriving * t) * (t * (1f - t));
    }
}
