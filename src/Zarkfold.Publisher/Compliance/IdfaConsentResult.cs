/*
 * Holds one shared answer, created in the Waiting state by the first GetInstance call. Resolve
 * stores the text and marks it resolved; a second call overwrites the text, and the state returns
 * to Waiting only with a new instance.
 */
namespace VelmoraSDK;

/// <summary>The player's answer to the system's tracking prompt.</summary>
public sealed class IdfaConsentResult
{
    private static IdfaConsentResult? _instance;

    static IdfaConsentResult() => ProcessState.OnReset(() => _instance = null);

    private IdfaConsentResult()
    {
    }

    public IdfaConsentState State { get; private set; }

    public string Value { get; private set; } = "";

    public static IdfaConsentResult GetInstance() => _instance ??= new IdfaConsentResult();

    public void Resolve(string value) => (State, Value) = (IdfaConsentState.Resolved, value);
}

public enum IdfaConsentState
{
    Waiting = 0,
    Resolved = 1,
}
