namespace VelmoraSDK;

/// <summary>The analytics and crash-reporting service.</summary>
public interface IMetricsAdapter : IVelmoraAdapter
{
    void Initialize(Action onReady);

    void LogEvent(string name, IReadOnlyList<MetricsParameter> parameters);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetAnalyticsConsent(bool granted);

    void GetAnalyticsInstanceId(Action<string?> onAnswer);

    void SetCrashCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetCustomKey(string key, string? value);

    /// <summary>Adds a line to the trail that accompanies a crash report. May be called on any thread.</summary>
    void AddBreadcrumb(string text);

    /// <summary>Reports an error that the program survived.</summary>
    void LogException(Exception exception);
}

/// <summary>A named value of one of the three kinds that the service knows: text, 64-bit integer or double.</summary>
public readonly record struct MetricsParameter
{
    public MetricsParameter(string name, string? value) => (Name, Value) = (name, value);

    public MetricsParameter(string name, long value) => (Name, Value) = (name, value);

    public MetricsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object? Value { get; }
}
