namespace Zarkfold.Game;

/// <summary>Mixes simple voices into a clip. What rings on past the end comes in at the start, so loops have no seam.</summary>
internal sealed class Synth(float seconds)
{
    private const float AttackSeconds = 0.004f;

    private readonly float[] _samples = new float[(int)(seconds * SoundClip.SampleRate)];
    private readonly Rng _noise = new(7);

    public static SoundClip Clip(float seconds, float minInterval, Action<Synth> compose) => new(() =>
    {
        var synth = new Synth(seconds);
        compose(synth);
        return Array.ConvertAll(synth._samples, MathF.Tanh);
    })
    { MinInterval = minInterval };

    /// <summary>The pitch that lies so many semitones above middle C.</summary>
    public static float Pitch(int semitones) => 261.63f * MathF.Pow(2f, semitones / 12f);

    /// <summary>A sine that glides from one pitch to another.</summary>
    public Synth Glide(float at, float length, float from, float to, float volume)
    {
        var phase = 0f;
        return Mix(at, length, volume, share =>
            MathF.Sin(phase += MathF.Tau * from * MathF.Pow(to / from, share) / SoundClip.SampleRate));
    }

    /// <summary>A mallet on a wooden bar: the overtones die before the note does.</summary>
    public Synth Mallet(float at, float length, int semitones, float volume)
    {
        var pitch = Pitch(semitones);
        return Glide(at, length, pitch, pitch, volume)
            .Glide(at, length * 0.5f, pitch * 2, pitch * 2, volume * 0.25f)
            .Glide(at, length * 0.2f, pitch * 4, pitch * 4, volume * 0.12f);
    }

    /// <summary>Noise, from a rumble at a brightness near 0 to a hiss at 1.</summary>
    public Synth Noise(float at, float length, float brightness, float volume)
    {
        var level = 0f;
        return Mix(at, length, volume / MathF.Sqrt(brightness), _ => level += (_noise.Range(-1f, 1f) - level) * brightness);
    }

    public Synth Melody(float step, float length, float volume, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Mallet(i * step, length, notes[i], volume);
        return this;
    }

    private Synth Mix(float at, float length, float volume, Func<float, float> wave)
    {
        var (first, count) = ((int)(at * SoundClip.SampleRate), (int)(length * SoundClip.SampleRate));
        for (var i = 0; i < count; i++)
        {
            var share = i / (float)count;
            var envelope = MathF.Min(1f, i / (AttackSeconds * SoundClip.SampleRate)) * (1 - share) * (1 - share) * (1 - share);
            _samples[(first + i) % _samples.Length] += wave(share) * envelope * volume;
        }
        return this;
    }
}
