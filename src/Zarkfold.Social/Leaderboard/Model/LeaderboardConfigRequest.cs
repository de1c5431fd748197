/*
 * Adds no fields of its own to the SocialBaseData body.
 */
using VelmoraSocial.Model;

namespace VelmoraSocial.Leaderboard;

public sealed class LeaderboardConfigRequest : SocialBaseData;
