/*
 * Checks how the publisher code reads its configuration values, what it falls back to, and what
 * its setup shows as text. Each test stands alone.
 */
namespace VelmoraSDK.Tests;

public sealed class ConfigurationTests
{
    /// <summary>
    /// Each type is parsed on its own: "12.5" is no whole number, so GetInt gives its default 5
    /// while GetFloat gives 12.5. Blanks and case don't matter for " TRUE ".
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12f, false)]
    [InlineData("12.5", 5, 12.5f, false)]
    [InlineData("1,000.5", 5, 1000.5f, false)]
    [InlineData(" TRUE ", 5, -1f, true)]
    [InlineData(null, 5, -1f, false)]
    public void A_remote_value_that_does_not_parse_gives_the_default(string? text, int asInt, float asFloat, bool asBool)
    {
        using var engine = new TestEngine();
        var config = RemoteConfig.GetInstance();
        config.variables["key"] = text;

        Assert.Equal((asInt, asFloat, asBool),
            (config.GetInt("key", 5), config.GetFloat("key", -1), config.GetBool("key", false)));
    }

    [Fact]
    public void A_list_of_the_ad_configuration_comes_from_the_first_matching_parameter()
    {
        var config = WireJson.Deserialize<AdConfig>(
            """{"parameters":[null,{"key":"retry_periods","value":"2,4,8"},{"key":"retry_periods","value":"1"}]}""")!;

        // The null entry is passed over and the first of the two equal keys wins, its value split
        // at the commas. An absent key gives the caller's default.
        Assert.Equal(["2", "4", "8"], config.GetList("retry_periods", ["9"]));
        Assert.Equal(["9"], config.GetList("other", ["9"]));
    }

    [Fact]
    public void The_settings_text_form_hides_the_secret() =>
        Assert.DoesNotContain("hush", new PublisherSetup { Settings = new() { GameSecret = "hush" } }.ToString());
}
