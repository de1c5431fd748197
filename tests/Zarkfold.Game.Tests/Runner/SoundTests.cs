/*
 * Counts the clips that a firing crowd sends to a recording audio device, with the sound switch on
 * and then off.
 */
using Holbrine.Framework;

namespace Zarkfold.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void ACrowdIsHeardAsAFewShotsAndNotAtAllWithTheSwitchOff()
    {
        using var range = new EmptyRange();
        var speaker = new Speaker();
        Audio.Output = speaker;
        for (var i = 0; i < 40; i++)
            range.GangMember(Vector3.Back * i);
        range.HoldFire(1);
        // Forty shooters firing for a second may give 12 clips at most, so their shots must share
        // sounds. The peak check below rules out near silence and overdriven samples.
        Assert.InRange(speaker.Played.Count, 4, 12);
        Assert.All([speaker.Played[0], Audio.Music!], clip => Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.5f));

        speaker.Played.Clear();
        range.Game.Resolve<SoundManager>().ToggleSound();
        range.HoldFire(1);
        Assert.Empty(speaker.Played);
        Assert.True(Audio.IsMusicOn);
    }

    private sealed class Speaker : IAudioDevice
    {
        public List<SoundClip> Played { get; } = [];

        public void Play(SoundClip clip, float volume, float pitch) => Played.Add(clip);
    }
}
