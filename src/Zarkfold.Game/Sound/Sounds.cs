/*
 * Keeps one synthesised clip for each effect and plays it through Audio. The clips are static, so
 * callers all share them, and with them the shortest interval that each was given. A clip is
 * described by its length in seconds, that interval, and the voices that Synth mixes into it. The
 * voices end within the clip's length, because Synth would wrap a longer tail round to the start.
 */
namespace Zarkfold.Game;

/// <summary>The game's effects. Each has a shortest interval, so that a crowd is no louder than a handful.</summary>
public static class Sounds
{
    private static readonly SoundClip _shot =
        Synth.Clip(0.1f, 0.09f, s => s.Glide(0, 0.09f, 760, 210, 0.2f).Noise(0, 0.03f, 0.4f, 0.06f));

    private static readonly SoundClip _hit =
        Synth.Clip(0.07f, 0.08f, s => s.Glide(0, 0.06f, 340, 230, 0.2f).Noise(0, 0.025f, 0.25f, 0.08f));

    /// <summary>
    /// Two later bursts of noise, at 0.09 and 0.19 seconds, follow the first like bounces.
    /// </summary>
    private static readonly SoundClip _fall = Synth.Clip(0.4f, 0.1f, s => s.Glide(0, 0.25f, 190, 55, 0.5f)
        .Noise(0, 0.35f, 0.08f, 0.22f).Noise(0.09f, 0.08f, 0.3f, 0.1f).Noise(0.19f, 0.07f, 0.3f, 0.06f));

    private static readonly SoundClip _blast =
        Synth.Clip(0.8f, 0.2f, s => s.Glide(0, 0.5f, 130, 36, 0.7f).Noise(0, 0.8f, 0.04f, 0.4f));

    private static readonly SoundClip _pop = Synth.Clip(0.12f, 0.08f, s => s.Glide(0, 0.11f, 260, 820, 0.3f));

    private static readonly SoundClip _powerUp =
        Synth.Clip(0.3f, 0.25f, s => s.Glide(0, 0.28f, 240, 1100, 0.2f).Noise(0, 0.28f, 0.2f, 0.08f));

    /// <summary>
    /// The notes rise for a good gate and fall for a bad one. The fourth note here starts at 3 *
    /// 0.055 = 0.165 and ends at 0.565, just inside 0.6.
    /// </summary>
    private static readonly SoundClip _goodGate = Synth.Clip(0.6f, 0.3f, s => s.Melody(0.055f, 0.4f, 0.25f, 7, 12, 16, 19));
    private static readonly SoundClip _badGate = Synth.Clip(0.6f, 0.3f, s => s.Melody(0.09f, 0.4f, 0.3f, 3, -1, -5));
    private static readonly SoundClip _coin = Synth.Clip(0.45f, 0.08f, s => s.Melody(0.05f, 0.32f, 0.18f, 21, 24, 28));
    private static readonly SoundClip _click = Synth.Clip(0.07f, 0.04f, s => s.Glide(0, 0.06f, 520, 780, 0.3f));

    /// <summary>
    /// The closing chord starts at 0.72, while the last melody note, begun at 0.55, still rings.
    /// </summary>
    private static readonly SoundClip _win = Synth.Clip(1.8f, 1f, s => s.Melody(0.11f, 0.5f, 0.28f, 0, 7, 4, 9, 7, 14)
        .Mallet(0.72f, 1f, 12, 0.25f).Mallet(0.72f, 1f, 16, 0.2f).Mallet(0.72f, 1f, 19, 0.2f).Mallet(0.72f, 1f, -12, 0.3f));

    private static readonly SoundClip _lose =
        Synth.Clip(1.7f, 1f, s => s.Melody(0.22f, 0.6f, 0.28f, 7, 3, 2).Mallet(0.7f, 1f, 0, 0.3f).Mallet(0.7f, 1f, -12, 0.3f));

    /// <summary>
    /// Effects that repeat often vary in pitch, so that a row of them sounds less mechanical.
    /// </summary>
    public static void Shot() => Audio.Play(_shot, pitchVariation: 0.08f);

    public static void Hit() => Audio.Play(_hit, pitchVariation: 0.15f);

    public static void Fall() => Audio.Play(_fall, pitchVariation: 0.12f);

    public static void Blast() => Audio.Play(_blast, pitchVariation: 0.08f);

    /// <summary>A figure's end.</summary>
    public static void Pop() => Audio.Play(_pop, pitchVariation: 0.2f);

    public static void PowerUp() => Audio.Play(_powerUp);

    public static void Gate(bool isGood) => Audio.Play(isGood ? _goodGate : _badGate);

    public static void Coin() => Audio.Play(_coin);

    public static void Click() => Audio.Play(_click);

    public static void Win() => Audio.Play(_win);

    public static void Lose() => Audio.Play(_lose);
}
