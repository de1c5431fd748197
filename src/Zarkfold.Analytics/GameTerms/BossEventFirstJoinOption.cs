namespace Zarkfold.Game;

/// <summary>What the first entry to a boss event costs.</summary>
public enum BossEventFirstJoinOption
{
    Free = 0,
    Coin = 1,
    Rewarded = 2,
}
