namespace TovrinGames.Utils;

/// <summary>One slot of the server's chain, joined with its ad unit id.</summary>
public sealed record PostbidResolvedUnit
{
    public bool Enabled { get; init; } = true;
    public int Order { get; init; }
    public double Multiplier { get; init; } = 1;
    public int MaxRetry { get; init; } = 1;
    public int MaxConsecutiveFailCycles { get; init; }
    public string AdUnitId { get; init; } = "";
    public string PostbidAdUnitName { get; init; } = "";
}
