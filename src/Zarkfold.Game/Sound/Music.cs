/*
 * Composes the background loop by walking 64 eighth notes, eight to a bar. Each step mixes the
 * tune, bass, chord and a tick of noise into one Synth clip, as far as the beat calls for them.
 */
namespace Zarkfold.Game;

/// <summary>The one loop: eight easy bars of mallets over a bass.</summary>
internal static class Music
{
    private const float Eighth = 0.28f;
    /// <summary>
    /// Lies far below the notes in use, so it cannot be mistaken for one.
    /// </summary>
    private const int Rest = -99;

    /// <summary>Each bar's root and third, in semitones from middle C.</summary>
    private static readonly (int Root, int Third)[] _chords =
        [(0, 4), (-3, 3), (-7, 4), (-5, 4), (0, 4), (-8, 3), (-7, 4), (-5, 4)];

    private static readonly int[][] _tune =
    [
        [16, Rest, 12, 14, Rest, 19, Rest, Rest],
        [16, Rest, 9, 12, Rest, Rest, 14, 12],
        [9, Rest, 12, 17, Rest, 16, 12, Rest],
        [14, Rest, Rest, 7, 11, Rest, Rest, Rest],
        [16, Rest, 12, 14, Rest, 19, Rest, 21],
        [19, Rest, 16, 11, Rest, Rest, 16, 14],
        [12, Rest, 17, 16, Rest, 12, 9, Rest],
        [11, Rest, 14, Rest, 7, Rest, Rest, Rest],
    ];

    /// <summary>
    /// The tune must stay declared above this property: static initialisers run from top to bottom,
    /// and its length is read here at once.
    /// </summary>
    public static SoundClip Loop { get; } = Synth.Clip(_tune.Length * 8 * Eighth, 0f, synth =>
    {
        for (var step = 0; step < _tune.Length * 8; step++)
        {
            var (at, beat, (root, third)) = (step * Eighth, step % 8, _chords[step / 8]);
            if (_tune[step / 8][beat] is var note and not Rest)
                synth.Mallet(at, 0.9f, note, 0.085f);
            // On beat 3 the bass plays 5 semitones under the root, otherwise 12: root 0 gives -12,
            // -5, -12.
            if (beat is 0 or 3 or 4)
                synth.Mallet(at, 0.8f, root - (beat == 3 ? 5 : 12), 0.12f);
            if (beat is 2 or 6)
                synth.Mallet(at, 0.4f, root + third, 0.04f).Mallet(at, 0.4f, root + 7, 0.04f);
            if (beat % 2 == 1)
                synth.Noise(at, 0.05f, 0.9f, 0.012f);
        }
    });
}
