using System.Text.Json.Serialization;

namespace VelmoraSocial.Tournament.Model;

public sealed class TournamentAndScheduleId
{
    [JsonPropertyName("tournament_id")] public int tournamentId;
    [JsonPropertyName("schedule_id")] public int scheduleId;

    /// <summary>Some replies call the tournament id "id". It is read under that name but never written.</summary>
    public int id
    {
        set => tournamentId = value;
    }
}
