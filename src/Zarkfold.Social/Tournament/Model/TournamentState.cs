/*
 * Names the stages of a run; a missing state reads as Pending, the zero value.
 */
namespace VelmoraSocial.Tournament.Model;

public enum TournamentState
{
    Pending = 0,
    Running = 1,
    Completed = 2,
}
