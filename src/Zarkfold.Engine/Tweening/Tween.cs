namespace Zarkfold.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay has passed, and dies
/// silently with a target that is a destroyed object, transform or component.
/// </summary>
public partial class Tween : IWait
{
    public const int Forever = -1;

    /// <summary>A tween that only waits sleeps until this long before its end, and is updated in each frame from then on.</summary>
    private const double WakeEarly = 0.05;

    private readonly SlotList<Tween>.Slot _slot;
    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _loopsDone;
    private bool _isRealTime;
    private bool _hasBegun;
    private int _run;
    private Action? _onStart, _onUpdate, _onLoop, _onComplete, _onKill;

    /// <summary>While the tween sleeps, its elapsed time is its clock's reading plus this.</summary>
    private double? _sleepOffset;

    /// <summary>The last update of the clocks that the elapsed time counts.</summary>
    private int _countedUpdate;

    private protected Tween(float duration, Ease ease)
    {
        (Duration, Ease) = (MathF.Max(0f, duration), ease);
        _slot = Tweens.Playing.SlotFor(this);
        _slot.Join();
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public object? Id { get; private set; }
    public object? Target { get; private set; }

    public bool IsPaused
    {
        get;
        set
        {
            WakeUp();
            field = value;
        }
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => _slot.IsJoined;

    public bool IsDone => !IsActive;

    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    internal bool IsComplete { get; private set; }

    private protected Ease Ease { get; private set; }
    private protected LoopKind LoopKind { get; private set; }

    /// <summary>
    /// Nothing can be seen of a plain delayed call with no target between now and its end, so until shortly before it the
    /// frame need not look at it: a crowd keeps thousands of them waiting.
    /// </summary>
    private bool OnlyWaits => GetType() == typeof(Tween) && Target == null && _loops == 1 && !IsPaused &&
                              _onUpdate == null && _onLoop == null && (_hasBegun || _onStart == null);

    private bool IsTargetGone => Target switch
    {
        null => false,
        Transform transform => transform.Object.IsDestroyed,
        Component component => component.IsDestroyed,
        _ => Target is SceneObject { IsDestroyed: true },
    };

    public Tween WithEase(Ease ease) => Set(ease, static (t, v) => t.Ease = v);

    public Tween After(float delay) => Set(delay, static (t, v) => t._delay = MathF.Max(0f, v));

    public Tween WithId(object id) => Set(id, static (t, v) => t.Id = v);

    public Tween For(object target) => Set(target, static (t, v) => t.Target = v);

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public Tween InRealTime(bool realTime = true) => Set(realTime, static (t, v) => t._isRealTime = v);

    public Tween InGameTime() => InRealTime(false);

    public Tween Loops(int count, LoopKind kind = LoopKind.Restart)
    {
        (_loops, LoopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind);
        return this;
    }

    public Tween OnStart(Action callback) => Set(callback, static (t, v) => t._onStart += v);

    public Tween OnUpdate(Action callback) => Set(callback, static (t, v) => t._onUpdate += v);

    /// <summary>Runs at the end of each loop, the last included.</summary>
    public Tween OnLoop(Action callback) => Set(callback, static (t, v) => t._onLoop += v);

    public Tween OnComplete(Action? callback) => Set(callback, static (t, v) => t._onComplete += v);

    /// <summary>Runs when the tween is killed, and also after it completes.</summary>
    public Tween OnKill(Action callback) => Set(callback, static (t, v) => t._onKill += v);

    /// <summary>With <paramref name="complete"/> the tween first jumps to its end, unless it has none.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        WakeUp();
        if (complete && _loops != Forever && !IsComplete && !IsTargetGone)
        {
            Advance(double.PositiveInfinity);
            return;
        }
        _slot.Leave();
        _run++;
        _onKill?.Invoke();
    }

    /// <summary>Plays again from the start, also after it has ended, so that a pooled object can keep one tween for life.</summary>
    public void Restart(float? duration = null)
    {
        _sleepOffset = null;
        (Duration, _elapsed, _hasBegun, IsPaused) = (duration ?? Duration, 0, false, false);
        _run++;
        Rewind();
        _slot.Leave();
        _slot.Join();
    }

    internal void Update()
    {
        WakeUp();
        var isCounted = _countedUpdate == Tweens.Updates;
        _countedUpdate = Tweens.Updates;
        if (IsTargetGone)
            _slot.Leave();
        else if (!IsPaused)
            Advance(isCounted ? 0 : _isRealTime ? Time.RealDelta : Time.Delta);
        if (IsActive && OnlyWaits && TotalDuration - _elapsed - WakeEarly is > 0 and var asleep)
        {
            var now = Tweens.Clock(_isRealTime);
            _sleepOffset = _elapsed - now;
            _slot.SleepUntil(now + asleep, _isRealTime ? Tweens.RealClock : Tweens.GameClock);
        }
    }

    /// <summary>Takes the tween off the frame, for a sequence to play it.</summary>
    internal void Adopt()
    {
        WakeUp();
        _slot.Leave();
    }

    internal virtual void Rewind() => (_loopsDone, IsComplete) = (0, false);

    /// <summary>Plays forward to a time since the tween's start. Callbacks may kill or restart the tween.</summary>
    internal void PlayTo(double time)
    {
        time += 1e-6 - _delay;
        if (time < 0 || IsComplete || IsTargetGone)
            return;
        var run = _run;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            _onStart?.Invoke();
        }

        var ends = _loops != Forever && time >= (double)Duration * _loops;
        var loopsDue = ends ? _loops : Duration > 0 ? (int)(time / Duration) : _loopsDone + 1;
        while (_loopsDone < loopsDue && run == _run)
        {
            Show(Duration, _loopsDone++);
            if (_loopsDone != _loops)
                BeginNextLoop();
            _onLoop?.Invoke();
        }
        if (!ends && run == _run)
            Show((float)(time - (double)Duration * loopsDue), loopsDue);
        if (run == _run)
            _onUpdate?.Invoke();
        if (!ends || run != _run)
            return;
        IsComplete = true;
        _slot.Leave();
        _onComplete?.Invoke();
        if (run == _run)
            _onKill?.Invoke();
    }

    /// <summary>Shows an earlier time of a tween that has begun, without any callback.</summary>
    internal void Scrub(float time)
    {
        if (_hasBegun && !IsTargetGone)
            Apply(Math.Clamp(time - _delay, 0f, Duration), 0, backwards: true);
    }

    private protected virtual void Begin() { }

    private protected virtual void BeginNextLoop() { }

    private protected virtual void Apply(float position, int loop, bool backwards) { }

    private void Show(float position, int loop)
    {
        var backwards = LoopKind == LoopKind.Yoyo && loop % 2 == 1;
        Apply(backwards ? Duration - position : position, loop, backwards);
    }

    /// <summary>A sleeper's elapsed time counts its clock up to the latest update, whether or not the tween's turn in it has come.</summary>
    private void WakeUp()
    {
        if (_sleepOffset is not { } offset)
            return;
        (_sleepOffset, _elapsed, _countedUpdate) = (null, Tweens.Clock(_isRealTime) + offset, Tweens.Updates);
        _slot.Wake();
    }

    private void Advance(double seconds)
    {
        try
        {
            PlayTo(_elapsed += seconds);
        }
        catch (Exception exception)
        {
            _slot.Leave();
            Log.Exception(exception);
        }
    }

    private Tween Set<T>(T value, Action<Tween, T> set)
    {
        WakeUp();
        set(this, value);
        return this;
    }
}
