/*
 * Keeps the last server answer for the tournament list, the player's joined runs, the player's
 * results and each board, so they can be read back when a request fails. Each setter writes one
 * entry through JsonStore, and its getter reads the same key through Get. TournamentRepository
 * writes an entry whenever the server sends data and reads it only as a fallback.
 */
using VelmoraSocial.Core;
using VelmoraSocial.Tournament.Model;

namespace VelmoraSocial.Tournament;

/// <summary>The tournaments' entries in the key-value store. Nothing is held in memory; a getter parses its entry anew.</summary>
public sealed partial class TournamentDataStore
{
    /// <summary>
    /// Entries are found by these exact strings, so changing one leaves the data saved under the
    /// old key unread.
    /// </summary>
    private const string TournamentResponseDataStoreKey = "TournamentResponseStoreKey";
    private const string MyTournamentsResponseDataStoreKey = "MyTournamentsResponseKey";
    private const string MyTournamentResultsDataStoreKey = "MyTournamentResultsResponseKey";
    private const string TournamentBoardResponseStoreKey = "TournamentBoardResponseKey";

    private TournamentDataStore() { }

    public static TournamentDataStore Instance { get; } = new();

    public void Save<T>(string key, T value) => JsonStore.Save(key, value);

    public bool Load<T>(string key, out T? value) => JsonStore.Load(key, out value);

    public void SetTournaments(TournamentsResponse response) => Save(TournamentResponseDataStoreKey, response);

    public TournamentsResponse? GetTournaments() => Get<TournamentsResponse>(TournamentResponseDataStoreKey);

    public void SetMyTournamentsResponse(MyTournamentsResponse response) => Save(MyTournamentsResponseDataStoreKey, response);

    public MyTournamentsResponse? GetMyTournamentsResponse() => Get<MyTournamentsResponse>(MyTournamentsResponseDataStoreKey);

    public void SetMyTournamentResults(MyTournamentResultsResponse response) => Save(MyTournamentResultsDataStoreKey, response);

    public MyTournamentResultsResponse? GetMyTournamentResults() =>
        Get<MyTournamentResultsResponse>(MyTournamentResultsDataStoreKey);

    public void SetTournamentBoardResponse(int tournamentId, int scheduleId, TournamentBoardResponse response) =>
        Save(PrepareBoardPrefKey(tournamentId, scheduleId), response);

    public TournamentBoardResponse? GetTournamentBoardResponse(int tournamentId, int scheduleId) =>
        Get<TournamentBoardResponse>(PrepareBoardPrefKey(tournamentId, scheduleId));

    /// <summary>
    /// One entry per run: tournament 12 with schedule 3 gives "TournamentBoardResponseKey-12-3".
    /// The dash keeps 1 and 23 apart from 12 and 3, and the invariant format keeps the key the same
    /// under any device culture.
    /// </summary>
    private static string PrepareBoardPrefKey(int tournamentId, int scheduleId) =>
        FormattableString.Invariant($"{TournamentBoardResponseStoreKey}-{tournamentId}-{scheduleId}");

    /// <summary>
    /// A failed load becomes null, which callers take as "no stored copy".
    /// </summary>
    private T? Get<T>(string key) where T : class => Load<T>(key, out var value) ? value : null;
}
