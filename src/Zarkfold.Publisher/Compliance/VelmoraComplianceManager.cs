/*
 * Passes privacy choices straight to subscribers through one shared instance. Nothing stores the
 * choice, so a listener that subscribes after a Set call is not told of it. Setting the same value
 * twice raises the event twice.
 */
namespace VelmoraSDK;

/// <summary>Tells its listeners when the player changes a privacy choice.</summary>
public sealed class VelmoraComplianceManager
{
    private static VelmoraComplianceManager? _instance;

    static VelmoraComplianceManager() => ProcessState.OnReset(() => _instance = null);

    private VelmoraComplianceManager(OpenResponse? openResponse) => OpenResponse = openResponse;

    public event Action<bool>? OnCCPAStateChangeEvent;

    public event Action<bool>? OnGDPRStateChangeEvent;

    public OpenResponse? OpenResponse { get; }

    /// <summary>Only the first call's argument counts.</summary>
    public static VelmoraComplianceManager GetInstance(OpenResponse? openResponse) => _instance ??= new(openResponse);

    public void SetCCPAState(bool accepted) => OnCCPAStateChangeEvent?.Invoke(accepted);

    public void SetGDPRState(bool accepted) => OnGDPRStateChangeEvent?.Invoke(accepted);
}
