namespace Zarkfold.Game;

/// <summary>A turning stand that shows one of several models, each made when it is first asked for.</summary>
public sealed class Showcase : Component
{
    // Degrees a second: the stand lingers on a model's front and hurries past its back.
    private const float FrontSpeed = 22f;
    private const float BackSpeed = 170f;
    private const float PopSeconds = 0.25f;

    private readonly Dictionary<int, SceneObject> _models = [];
    private float _angle, _age;

    public required Transform Turntable { get; init; }

    /// <summary>How far the stand is turned when a model comes on: gear looks best from the side.</summary>
    public float StartAngle { get; init; }

    public SceneObject? Shown { get; private set; }

    public SceneObject Show(int key, Func<SceneObject> make)
    {
        if (!_models.TryGetValue(key, out var model))
            _models[key] = model = make();
        if (model == Shown)
            return model;
        Shown?.SetActive(false);
        model.SetActive(true);
        (_angle, _age) = (0, 0);
        return Shown = model;
    }

    /// <summary>Destroys the models and hides the stand.</summary>
    public void Clear()
    {
        foreach (var model in _models.Values)
            model.Destroy();
        _models.Clear();
        Shown = null;
        SetActive(false);
    }

    protected override void OnUpdate()
    {
        var turnedAway = MathF.Pow(MathF.Sin(float.DegreesToRadians(_angle - 15) / 2), 2);
        _angle += float.Lerp(FrontSpeed, BackSpeed, turnedAway) * Time.RealDelta;
        _age = MathF.Min(PopSeconds, _age + Time.RealDelta);
        var scale = float.Lerp(0.8f, 1f, Ease.OutBack.Evaluate(_age / PopSeconds));
        Turntable.SetLocalPose(Vector3.Zero, Quaternion.Euler(0, StartAngle + _angle, 0), new Vector3(scale));
    }
}
