namespace VelmoraSDK;

/// <summary>Everything that <see cref="VelmoraCore.Create"/> needs of the game.</summary>
public sealed record PublisherSetup
{
    public PublisherSettings Settings { get; init; } = new();

    public IReadOnlyDictionary<string, string> RemoteConfiguration { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<IVelmoraAdapter> Adapters { get; init; } = [];

    /// <summary>The player's level, or null while it is unknown. Asked every frame once loading has finished.</summary>
    public Func<int?>? CurrentLevel { get; init; }

    /// <summary>Loading does not finish before the run is this old, so that the splash can be seen.</summary>
    public float SplashSeconds { get; init; }

    /// <summary>Called exactly once, in a later frame, after <see cref="VelmoraCore.onRemoteConfigLoaded"/>.</summary>
    public Action? OnLoadingFinished { get; init; }

    /// <summary>How long an upload may take before it counts as failed. Tests shorten it.</summary>
    internal float UploadTimeoutSeconds { get; init; } = 30;
}
