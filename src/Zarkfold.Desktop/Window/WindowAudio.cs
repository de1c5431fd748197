/*
 * Plays short clips through a few preloaded voices each, and music through one mono stream that
 * Update refills chunk by chunk. Reset opens the device and Dispose releases it; in between,
 * _isReady decides whether the other calls do anything.
 */
using Raylib_cs;

namespace Zarkfold.Desktop.Window;

/// <summary>Plays the engine's sounds. With no sound device it does nothing.</summary>
internal sealed unsafe class WindowAudio : IAudioDevice, IDisposable
{
    private const int VoicesPerClip = 3;
    private const int MusicChunk = 4096;

    private readonly Dictionary<SoundClip, Queue<Sound>> _voices = [];
    private bool _isReady;
    private AudioStream _stream;
    /// <summary>
    /// Position is the next sample to stream. Reset leaves this alone, so music goes on from there
    /// on a reopened device.
    /// </summary>
    private (SoundClip? Clip, Task<float[]>? Samples, int Position) _music;

    public WindowAudio() => Reset();

    public void Reset()
    {
        Dispose();
        if (Platform.MayHaveSound)
            Raylib.InitAudioDevice();
        _isReady = Raylib.IsAudioDeviceReady();
        if (!_isReady)
            return;
        // Applies only to streams loaded afterwards, so it comes first; it makes the stream's
        // buffer the size of the chunks Update writes.
        Raylib.SetAudioStreamBufferSizeDefault(MusicChunk);
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, 1);
        Raylib.PlayAudioStream(_stream);
    }

    public void Play(SoundClip clip, float volume, float pitch)
    {
        if (!_isReady)
            return;
        if (!_voices.TryGetValue(clip, out var voices))
            _voices[clip] = voices = new Queue<Sound>(Enumerable.Range(0, VoicesPerClip).Select(_ => Load(clip.Samples)));
        // Taking the front voice and putting it at the back reuses the oldest: three plays of a
        // clip can overlap, and a fourth restarts the first.
        var voice = voices.Dequeue();
        voices.Enqueue(voice);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.SetSoundPitch(voice, pitch);
        Raylib.PlaySound(voice);
    }

    /// <summary>Keeps the music flowing; call it once a frame.</summary>
    public void Update()
    {
        if (!_isReady)
            return;
        Raylib.SetMasterVolume(Audio.IsMuted ? 0f : 1f);
        // A new clip's samples are fetched on a worker so that the frame does not wait; until they
        // arrive nothing is streamed.
        if (Audio.Music is var clip && clip != _music.Clip)
            _music = (clip, clip == null ? null : Task.Run(() => clip.Samples), 0);
        if (!Audio.IsMusicOn || _music.Samples is not { IsCompletedSuccessfully: true, Result: var samples } ||
            !Raylib.IsAudioStreamProcessed(_stream))
            return;

        var chunk = stackalloc float[MusicChunk];
        // Loops without a gap: with 10000 samples, the third chunk starts at 8192, wraps after
        // 1808 and leaves Position at 2288.
        for (var i = 0; i < MusicChunk; i++, _music.Position = (_music.Position + 1) % samples.Length)
            chunk[i] = samples[_music.Position];
        Raylib.UpdateAudioStream(_stream, chunk, MusicChunk);
    }

    /// <summary>Silences every sound until the next <see cref="Update"/>.</summary>
    public void Hush()
    {
        if (_isReady)
            Raylib.SetMasterVolume(0f);
    }

    public void Dispose()
    {
        if (!_isReady)
            return;
        // Voices and stream belong to the device and go before it. Clearing _isReady makes a
        // second call do nothing.
        foreach (var voice in _voices.Values.SelectMany(voices => voices))
            Raylib.UnloadSound(voice);
        _voices.Clear();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _isReady = false;
    }

    private static Sound Load(float[] samples)
    {
        // The pointer holds only inside this block, which suffices because raylib copies the
        // samples into the sound's own buffer.
        fixed (float* data = samples)
        {
            return Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = SoundClip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            });
        }
    }
}
