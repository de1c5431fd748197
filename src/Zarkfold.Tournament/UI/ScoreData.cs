using Lumora.Tourney.Connector;

namespace Lumora.Tourney.UI;

/// <summary>The score of a finished run, waiting for the screen that will send it.</summary>
public sealed record ScoreData(string TourneyId, long Score, string? displayScore, long subScore, ReplayData? replayData);
