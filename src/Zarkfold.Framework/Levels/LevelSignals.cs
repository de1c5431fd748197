/*
 * Gives each level event its own empty signal type, so the type alone is the message.
 */
namespace Holbrine.Framework.HyperCasual;

public sealed class LevelStartSignal;

public sealed class LevelFinishSignal;

public sealed class LevelPauseSignal;

public sealed class LevelResumeSignal;

public sealed class LevelFailSignal;

public sealed class LevelContinueSignal;

public sealed class LevelStopSignal;
