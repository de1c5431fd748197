namespace Zarkfold.Analytics;

/// <summary>What each destroyed thing pays.</summary>
public readonly record struct CoinRates(int CoinsPerTower, int CoinsPerEnemy, int CoinsPerObstacle)
{
    /// <summary>Each product and each sum stops at the bounds of an int, as the coins that the game pays do.</summary>
    public int Total(int towers, int enemies, int obstacles) =>
        Add(Add(Times(towers, CoinsPerTower), Times(enemies, CoinsPerEnemy)), Times(obstacles, CoinsPerObstacle));

    private static int Times(int count, int coins) => int.CreateSaturating((long)count * coins);

    private static int Add(int left, int right) => int.CreateSaturating((long)left + right);
}
