namespace VelmoraSocial.Tournament;

/// <summary>The entry point of the social tournaments. The lookups answer null until <see cref="Init"/> has completed.</summary>
public static class TournamentManager
{
    private static TournamentManagerService? _service;

    static TournamentManager() => ProcessState.OnReset(() => _service = null);

    public static event Action? OnTournamentsUpdated
    {
        add => Service.OnTournamentsUpdated += value;
        remove => Service.OnTournamentsUpdated -= value;
    }

    private static TournamentManagerService Service => _service ??= new TournamentManagerService();

    /// <summary>Fetches all lists and then keeps them fresh for as long as the publisher core lives. Call it once.</summary>
    public static void Init(Action? onInitialized) => Service.Init(onInitialized);

    public static List<Tournament>? GetTournaments() => Service.GetTournaments();

    public static Tournament? GetTournamentById(int tournamentId) => Service.GetTournamentById(tournamentId);

    /// <summary>The player's result in the latest finished run of that tournament.</summary>
    public static TournamentResult? GetTournamentResultById(int tournamentId) => Service.GetTournamentResultById(tournamentId);

    public static void IsOnline(Action<bool>? onResult) => Service.IsOnline(onResult);

    public static long GetServerTime() => Service.GetServerTime();
}
