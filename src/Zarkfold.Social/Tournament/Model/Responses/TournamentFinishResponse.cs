/*
 * Gives the reward claim a reply type that reads no fields.
 */
namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentFinishResponse;
