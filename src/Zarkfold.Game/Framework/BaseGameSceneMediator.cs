/*
 * Holds the behaviour that gameplay mediators share. Initialize hooks the finger events to
 * overridable handlers and Dispose unhooks them, while BaseGameSceneInstaller routes the level
 * signals to the OnLevel methods, of which just finish and fail act by default. After makes this
 * mediator the target of its delay, and EndTweens uses targets to tell the scene's tweens from the
 * rest.
 */
using Holbrine.Framework.HyperCasual;

namespace Holbrine.Framework;

/// <summary>The logic of a gameplay scene: it hears the finger and the level signals.</summary>
public abstract class BaseGameSceneMediator : BaseSceneMediator, ILevelController
{
    [Inject] protected readonly VibrationManager _vibrationManager = null!;
    [Inject] private readonly IBaseGameScene _baseGameScene = null!;
    [Inject] private readonly IPreferencesManager _preferencesManager = null!;

    /// <summary>
    /// An override must call this one, or its finger handlers are not called.
    /// </summary>
    public override void Initialize()
    {
        Input.FingerDown += OnFingerDown;
        Input.FingerUpdate += OnFingerUpdate;
        Input.FingerUp += OnFingerUp;
    }

    public override void Dispose()
    {
        // Input's events outlast the scene: without this, a disposed mediator would go on
        // answering touches.
        Input.FingerDown -= OnFingerDown;
        Input.FingerUpdate -= OnFingerUpdate;
        Input.FingerUp -= OnFingerUp;
    }

    public virtual void OnLevelStart() { }

    public virtual void OnLevelFinish()
    {
        _vibrationManager.Haptic(HapticType.Success);
        // The counter moves before the view is shown, so a view that reads it sees the new value.
        _preferencesManager.IncreaseLevelIndex();
        _baseGameScene.GameFinishView.Show();
    }

    public virtual void OnLevelPause() { }

    public virtual void OnLevelResume() { }

    public virtual void OnLevelFail()
    {
        _vibrationManager.Haptic(HapticType.Failure);
        _baseGameScene.GameFailView.Show();
    }

    public virtual void OnLevelContinue() { }

    public virtual void OnLevelStop() { }

    protected virtual void OnFingerDown(Finger finger) { }

    protected virtual void OnFingerUpdate(Finger finger) { }

    protected virtual void OnFingerUp(Finger finger) { }

    /// <summary>In real time, and cancelled with the scene.</summary>
    protected void After(float seconds, Action call) => Tween.Delay(seconds, call).For(this);

    /// <summary>What belongs to this scene is cancelled; the rest completes, so that pooled objects find their way home.</summary>
    protected void EndTweens()
    {
        // Must come first: KillAll would otherwise complete this scene's tweens as well and run
        // the calls waiting in After while the scene ends.
        Tweens.Where(IsOfThisScene).ForEach(tween => tween.Kill());
        Tweens.KillAll(complete: true);
    }

    /// <summary>
    /// Components and transforms count unless their object is in the persistent scene; another
    /// target counts if it is this mediator. A tween with no target gives false, so EndTweens
    /// completes it.
    /// </summary>
    private bool IsOfThisScene(Tween tween) => tween.Target switch
    {
        Component component => component.Object.Scene != Scenes.Persistent,
        Transform transform => transform.Object.Scene != Scenes.Persistent,
        var target => target == this,
    };
}
