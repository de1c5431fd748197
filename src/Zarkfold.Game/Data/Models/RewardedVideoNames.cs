namespace Zarkfold.Game;

/// <summary>The source names that go with a request for a video and come back with its result.</summary>
public static class RewardedVideoNames
{
    public const string Character = "Character";
    public const string Weapon = "Weapon";
    public const string PowerUp = "PowerUp";
    public const string Vehicle = "Vehicle";
    public const string Claim5X = "Claim5X";
    public const string ChestKey = "ChestKey";
    public const string Gift = "Gift";
    public const string HelpBeforeFight = "HelpBeforeFight";
    public const string LimitedTimeOffer = "LimitedTimeOffer";
    public const string Boss = "Boss";
}
