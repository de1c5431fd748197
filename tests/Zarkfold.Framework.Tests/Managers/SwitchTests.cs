/*
 * Runs the project twice over one memory store: the first run toggles music and vibration, and the
 * second must start with those choices. Haptics from both runs are collected in one list, which
 * shows what was let through.
 */
using Holbrine.Framework;

namespace Zarkfold.Framework.Tests;

public sealed class SwitchTests
{
    [Fact]
    public void Switches_are_stored_and_vibration_governs_every_haptic()
    {
        var store = new MemoryStoreBackend();
        var played = new List<HapticType>();
        using (new TestEngine(store))
        {
            var project = Start();
            project.Resolve<SoundManager>().ToggleMusic();
            project.Resolve<VibrationManager>().ToggleVibration();
        }

        using (new TestEngine(store))
        {
            var project = Start();
            var (sound, vibration) = (project.Resolve<SoundManager>(), project.Resolve<VibrationManager>());
            Assert.Equal((false, true), (sound.IsMusicEnabled, sound.IsSoundEnabled));
            vibration.Haptic(HapticType.Failure);
            vibration.ToggleVibration();
            vibration.Haptic(HapticType.Success);
        }
        // Failure is missing because vibration was still off from the first run. The two toggles
        // add a single HeavyImpact between them.
        Assert.Equal([HapticType.HeavyImpact, HapticType.Success], played);

        // Call it once inside each engine's lifetime, before any haptic is expected: the second
        // run needs its own subscription to be heard.
        Container Start()
        {
            ((SilentHaptics)Device.Haptics).Played += played.Add;
            return Scenes.StartProject(root =>
            {
                root.Add<SoundManagerInstaller>();
                root.Add<VibrationManagerInstaller>();
            }, project => project.BindSingle<Preferences>());
        }
    }

    private sealed class Preferences : BasePreferencesManager<BasePreferencesData>;
}
