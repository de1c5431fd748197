using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>What both forms of a level asset have in common.</summary>
public abstract class BaseRunnerLevel : BaseLevel
{
    public int SeedNumber { get; set; }
    public int RoadBlockCount { get; init; } = 10;

    /// <summary>The length of road before the first block.</summary>
    public float StartEmptySpace { get; init; } = 10;

    /// <summary>The length of road between the last block and the final block.</summary>
    public float EndEmptySpace { get; init; } = 10;

    /// <summary>A level without a group fight is a bonus level.</summary>
    public bool HasGroupFight { get; init; }

    public int GroupEnemyCount { get; init; } = 16;
    public int GroupEnemyHealth { get; init; } = 1;
    public bool HasChestKey { get; init; }

    public void ChangeSeed() => SeedNumber = Rng.Game.Range(1000, 9999);

    public override void InstallBindings(Container container)
    {
        base.InstallBindings(container);
        if (SeedNumber == 0)
            ChangeSeed();
        container.Bind(SeedNumber, "SeedNumber");
        container.Bind(RoadBlockCount, "RoadBlockCount");
        container.Bind(StartEmptySpace, "StartEmptySpace");
        container.Bind(EndEmptySpace, "EndEmptySpace");
        container.Bind(HasGroupFight, "HasGroupFight");
        container.Bind(HasGroupFight ? GroupEnemyCount : 0, "GroupEnemyCount");
        container.Bind(GroupEnemyHealth, "GroupEnemyHealth");
        container.Bind(HasChestKey, "HasChestKey");
    }
}
