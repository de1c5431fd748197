namespace VelmoraSDK;

/// <summary>The social network's app-events service. It accepts events before it is initialised.</summary>
public interface IAppEventsAdapter : IVelmoraAdapter
{
    bool IsInitialized { get; }

    void Init(Action onComplete);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency);
}
