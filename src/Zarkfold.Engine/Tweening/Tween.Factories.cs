namespace Zarkfold.Engine;

public partial class Tween
{
    /// <summary>A delayed call. Unlike every other tween it counts real time, unless <see cref="InGameTime"/> is asked for.</summary>
    public static Tween Delay(float seconds, Action? call) => new Tween(seconds, Ease.Linear).InRealTime().OnComplete(call);

    /// <summary>Hands out the eased progress from 0 to 1.</summary>
    public static Tween Progress(float duration, Action<float> show) => Value(0f, 1f, duration, show);

    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        From(get, (start, t) => set(t == 1f ? end : float.Lerp(start, end, t)), duration);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        From(get, (start, t) => set(Vector2.Lerp(start, end, t)), duration);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        From(get, (start, t) => set(Vector3.Lerp(start, end, t)), duration);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        From(get, (start, t) => set(Color.LerpUnclamped(start, end, t)), duration);

    /// <summary>Reads a start value when the tween begins, and hands it out with the eased progress.</summary>
    public static Tween From<T>(Func<T> get, Action<T, float> show, float duration) => new ValueTween<T>(get, show, duration);

    private sealed class ValueTween<T>(Func<T> get, Action<T, float> show, float duration) : Tween(duration, Ease.OutQuad)
    {
        private T _start = default!;

        private protected override void Begin() => _start = get();

        private protected override void Apply(float position, int loop, bool backwards) =>
            show(_start, Ease.Evaluate(Duration > 0 ? position / Duration : backwards ? 0f : 1f) +
                         (LoopKind == LoopKind.Incremental ? loop : 0));
    }
}
