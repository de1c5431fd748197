/*
 * Holds a boss's remotely set health and reward, parsed from one short string.
 */
namespace Zarkfold.Game;

public sealed class BossRemoteConfigModel
{
    public static readonly BossRemoteConfigModel DEFAULT = new();

    public int Health { get; set; }
    public int Reward { get; set; }

    /// <summary>Reads "health-reward".</summary>
    public static bool TryParse(string text, out BossRemoteConfigModel model)
    {
        model = text.Split('-') is [var first, var second, ..]
            && IdList.TryParseInt(first, out var health) && IdList.TryParseInt(second, out var reward)
            ? new() { Health = health, Reward = reward }
            : DEFAULT;
        // Compares references, so "0-0" still counts as parsed although its figures equal the
        // default's.
        return model != DEFAULT;
    }
}
