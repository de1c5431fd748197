namespace Zarkfold.Analytics;

/// <summary>What each destroyed thing pays.</summary>
public readonly record struct CoinRates(int CoinsPerTower, int CoinsPerEnemy, int CoinsPerObstacle)
{
    public int Total(int towers, int enemies, int obstacles) =>
        towers * CoinsPerTower + enemies * CoinsPerEnemy + obstacles * CoinsPerObstacle;
}
