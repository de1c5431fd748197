using System.Collections;

namespace VelmoraSDK;

/// <summary>Sends events and transactions to the publisher. Without the core they are dropped with a warning.</summary>
public static class Velmora
{
    private const float SoundResetDelaySeconds = 3;

    static Velmora() => ProcessState.OnReset(() => OnLevelCompleted = null);

    public static event Action? OnLevelCompleted;

    /// <summary>Pass level -1 when no level applies.</summary>
    public static void Event(string type, int level, Params? parameters = null, string originalLevelId = "") =>
        CoreOrWarn()?.SendEvent(VelmoraRequest.EventPath, type, level, originalLevelId, parameters ?? Params.New());

    /// <summary>Always logged, but sent only while the ad configuration asks for ad callbacks.</summary>
    public static void AdEventV2(string name, string? json)
    {
        VelmoraLog.Log("AD", $"Event: {name} JSON: {json}");
        if (CoreOrWarn() is { openResponse.ad_config.ad_callback_logs: true } core)
            core.SendEvent(VelmoraRequest.AdEventPath, "AdEvent_" + name, -1, "", Params.New().CustomString(json));
    }

    public static void Transaction(string type, int level, long amount, long finalAmount, string source)
    {
        if (CoreOrWarn() is not { } core)
            return;

        var record = new TransactionData
        {
            type = type,
            amount = amount,
            final_amount = finalAmount,
            source = source,
            level = level,
        };
        core.Send(VelmoraRequest.TransactionPath, record);
        core.TelemetryAdapter?.Transaction(source, type, amount, finalAmount - amount, finalAmount);
    }

    /// <summary>A routine for the caller to run after an ad, on devices where ads take the audio output away.</summary>
    public static IEnumerator ResetSoundWithDelay()
    {
        if (VelmoraCore.Instance is not { Setup.Settings.SoundFix: true })
            yield break;

        yield return Wait.Seconds(SoundResetDelaySeconds);
        Audio.Output?.Reset();
    }

    internal static void RaiseLevelCompleted() => OnLevelCompleted?.Invoke();

    private static VelmoraCore? CoreOrWarn()
    {
        if (VelmoraCore.Instance is null)
            Log.Warning(VelmoraCore.MissingMessage);
        return VelmoraCore.Instance;
    }
}
