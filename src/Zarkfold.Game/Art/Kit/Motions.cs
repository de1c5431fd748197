namespace Zarkfold.Game.Art;

/// <summary>Turns its object steadily, in degrees a second about each of its own axes.</summary>
public sealed class Turning(Vector3 speed) : Component
{
    protected override void OnUpdate() => Transform.Rotate(speed.X * Time.RealDelta, speed.Y * Time.RealDelta, speed.Z * Time.RealDelta);
}

/// <summary>Swells and shrinks a little, to draw the eye.</summary>
public sealed class Pulsing(float amount) : Component
{
    protected override void OnUpdate() => Transform.LocalScale = new Vector3(1f + amount * (float)Math.Sin(Time.RealElapsed * 5));
}

/// <summary>Springs to full size whenever its object is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;

    private float _age;

    protected override void OnEnabled() => Show(0f);

    protected override void OnUpdate()
    {
        if (_age < Seconds)
            Show(_age + Time.RealDelta);
    }

    private void Show(float age) => Transform.LocalScale = new Vector3(float.Lerp(0.82f, 1f, Ease.OutBack.Evaluate((_age = age) / Seconds)));
}

public static class Motions
{
    public static T Turning<T>(this T component, Vector3 speed) where T : Component => component.With(c => c.Object.Add(new Turning(speed)));

    public static T Pulsing<T>(this T component, float amount = 0.04f) where T : Component => component.With(c => c.Object.Add(new Pulsing(amount)));
}
