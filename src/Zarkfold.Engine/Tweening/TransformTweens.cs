namespace Zarkfold.Engine;

public enum Turn
{
    /// <summary>Each angle takes the short way.</summary>
    Shortest,

    /// <summary>Each angle runs from its present value to the very number given, full turns included.</summary>
    Full,

    /// <summary>The angles are added to the present rotation, about the object's own axes.</summary>
    Add,
}

/// <summary>Each of these tweens has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, duration).For(transform);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).For(transform);

        /// <summary>Moves along one world axis (0 is x) and leaves the others to whoever else sets them.</summary>
        public Tween TweenAxis(int axis, float to, float duration) => Tween
            .To(() => transform.Position[axis], value => transform.Position = transform.Position.WithElement(axis, value), to, duration)
            .For(transform);

        public Tween TweenLocalAxis(int axis, float to, float duration) => Tween
            .To(() => transform.LocalPosition[axis],
                value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value), to, duration)
            .For(transform);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).For(transform);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        public Tween TweenRotation(Vector3 angles, float duration, Turn turn = Turn.Shortest) =>
            Rotation(() => transform.Rotation, value => transform.Rotation = value, angles, duration, turn).For(transform);

        public Tween TweenLocalRotation(Vector3 angles, float duration, Turn turn = Turn.Shortest) =>
            Rotation(() => transform.LocalRotation, value => transform.LocalRotation = value, angles, duration, turn).For(transform);

        /// <summary>Swings around the present scale and comes to rest on it.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int swings = 3) => Tween
            .From(() => transform.LocalScale, (rest, t) => transform.LocalScale = rest + punch * Swing(t, swings), duration)
            .WithEase(Ease.Linear).For(transform);
    }

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).For(rect);

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration).For(rect);
    }

    private static float Swing(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1f - t);

    private static Tween Rotation(Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float duration, Turn turn)
    {
        if (turn == Turn.Add)
            return Tween.From(get, (from, t) => set(from * Quaternion.Euler(angles * t)), duration);
        return Tween.From(() => get().EulerAngles, (from, t) => set(Quaternion.Euler(from + Way(from) * t)), duration);

        Vector3 Way(Vector3 from) => turn == Turn.Full
            ? angles - from
            : new Vector3(Maths.DeltaAngle(from.X, angles.X), Maths.DeltaAngle(from.Y, angles.Y), Maths.DeltaAngle(from.Z, angles.Z));
    }
}
