/*
 * Checks that the splash screen takes its background, logo position and studio logo pieces from a
 * JSON settings resource. Both resources must be registered before the template is instantiated,
 * because the helper has applied them by the time Instantiate returns.
 */
using VelmoraSDK;

namespace Zarkfold.Ads.Tests;

public class StudioLogoTests
{
    /// <summary>
    /// Only an explicit false selects the publisher's colour; a missing flag or broken JSON gives
    /// the studio's, even if a backgroundColor is present.
    /// </summary>
    [Theory]
    [InlineData("""{ "isTovrinLogoEnabled": false, "backgroundColor": { "r": 1, "g": 0, "b": 0, "a": 1 } }""", 0xFF0000, 0)]
    [InlineData("""{ "backgroundColor": { "r": 1, "g": 0, "b": 0, "a": 1 } }""", 0x301867, -60)]
    [InlineData("{ broken", 0x301867, -60)]
    public void TheSettingsChooseBetweenThePublishersBrandingAndTheStudios(string settings, int background, float logoY)
    {
        using var engine = new TestEngine();
        Resources.Register(VelmoraStudioLogoHelper.LogoPath, () => new Sprite(new Texture(1, 1)));
        Resources.Register(VelmoraStudioLogoHelper.SettingsPath, () => settings);

        var helper = new Template("Splash", StudioSplash.Build).Instantiate().GetInChildren<VelmoraStudioLogoHelper>()!;

        Assert.Equal((Color)background, Camera.Main!.BackgroundColor);
        Assert.Equal(logoY, helper.logoImage!.Rect.AnchoredPosition.Y);
        Assert.All(helper.tovrinLogo, piece => Assert.Equal(logoY != 0, piece.IsActiveInHierarchy));
    }
}
