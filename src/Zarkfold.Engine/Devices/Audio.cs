namespace Zarkfold.Engine;

/// <summary>Mono samples from -1 to 1, made when they are first heard.</summary>
public sealed class SoundClip(Func<float[]> make)
{
    public const int SampleRate = 22_050;

    private readonly Lazy<float[]> _samples = new(make);

    public float[] Samples => _samples.Value;

    /// <summary>The clip is not started again within this many seconds, so that a crowd does not roar.</summary>
    public float MinInterval { get; init; } = 0.05f;
}

public interface IAudioDevice
{
    void Play(SoundClip clip, float volume, float pitch);

    /// <summary>Opens the output afresh, with the same configuration.</summary>
    void Reset() { }
}

/// <summary>The game asks for sounds here; the host plays them, if it can.</summary>
public static class Audio
{
    private static readonly Dictionary<SoundClip, double> _lastPlayed = [];

    static Audio() => ProcessState.OnReset(() =>
    {
        _lastPlayed.Clear();
        (Output, Music, IsSoundOn, IsMusicOn, IsPaused) = (null, null, true, true, false);
    });

    public static IAudioDevice? Output { get; set; }
    public static bool IsSoundOn { get; set; } = true;
    public static bool IsMusicOn { get; set; } = true;

    /// <summary>The loop to play.</summary>
    public static SoundClip? Music { get; set; }

    public static bool IsPaused { get; set; }

    public static bool IsMuted => IsPaused || Takeover.Current != null;

    public static void Play(SoundClip clip, float volume = 1f, float pitchVariation = 0f)
    {
        if (Output == null || !IsSoundOn || IsMuted ||
            Time.RealElapsed - _lastPlayed.GetValueOrDefault(clip, double.NegativeInfinity) < clip.MinInterval)
            return;
        _lastPlayed[clip] = Time.RealElapsed;
        Output.Play(clip, volume, 1f + Rng.Cosmetic.Range(-pitchVariation, pitchVariation));
    }
}
