using Zarkfold.Desktop;
using Zarkfold.StandIns;

namespace Zarkfold.Game.Tests;

public sealed record TestGameOptions
{
    /// <summary>Remote keys on top of the built-in defaults, in which most features are off.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>Puts the shipped remote configuration under <see cref="Remote"/>.</summary>
    public bool ShippedConfiguration { get; init; }

    /// <summary>The stored player record as JSON; members that it leaves out keep their defaults.</summary>
    public string? Record { get; init; }

    /// <summary>The text of a settings file.</summary>
    public string? Settings { get; init; }

    public AdNetworkMode Ads { get; init; }
    public DateTime Now { get; init; } = TestEngine.DefaultNow;

    /// <summary>Keeps logged errors for <c>TakeErrors</c>. Those that nobody takes still fail the test at its end.</summary>
    public bool ExpectsErrors { get; init; }

    /// <summary>Whether the constructor plays on until the curtain has opened on the "Game" scene.</summary>
    public bool WaitsForGame { get; init; } = true;

    /// <summary>Runs on the fresh engine before the game starts, to plug in a device or a listener.</summary>
    public Action<GameSession>? BeforeStart { get; init; }
}
