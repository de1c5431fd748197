namespace Zarkfold.Game;

/// <summary>Carries a boss fight's result across the reload; the percentage is the boss's remaining health, 0 to 1.</summary>
public sealed record BossGameEndModel(bool IsWinner, int Index, int Reward, float Percentage);

/// <summary>Carries a rush's result across the reload; the percentage is 100 for a win, else the progress made.</summary>
public sealed record EnemyRushGameEndModel(bool IsWinner, int Index, int Reward, int Percentage);
