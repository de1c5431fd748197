/*
 * Reads the bundled MediationNetworkVersions JSON and sets one crash report key per network to its
 * Android adapter version. A missing file or unusable data is logged and ends the run, and
 * exceptions are caught and logged, so a failure here does not reach the caller.
 */
using System.Text.Json.Serialization;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

/// <summary>Writes the versions of the ad networks' adapters into crash reports.</summary>
public static class MediationVersionReporter
{
    private const string LogTag = nameof(MediationVersionReporter);

    public static void ReportVersionsToCrashReporter()
    {
        try
        {
            if (Resources.Load<string>("MediationNetworkVersions") is not { } json)
            {
                VelmoraLog.Log(LogTag, "Mediation network versions file not found");
                return;
            }

            if (WireJson.Deserialize<NetworkVersionsData>(json)?.Networks is not { } networks)
            {
                VelmoraLog.Log(LogTag, "Failed to parse mediation network versions data");
                return;
            }

            foreach (var (name, versions) in networks)
            {
                // The name is lower-cased, so "SampleNet" gives
                // mediation_network_samplenet_android_adapter, and names that differ only in case
                // share a key. Without a core or metrics adapter nothing is set or logged.
                VelmoraCore.Instance?.MetricsAdapter?.SetCustomKey(
                    $"mediation_network_{name.ToLowerInvariant()}_android_adapter", versions.Android);
            }
        }
        catch (Exception exception)
        {
            VelmoraLog.LogError(LogTag, "Failed to report mediation versions to CrashReporter: " + exception.Message);
        }
    }
}

public sealed class NetworkVersionsData
{
    /// <summary>
    /// When the JSON has no "networks" key the empty dictionary stays and nothing is reported; an
    /// explicit null replaces it and takes the parse failure path.
    /// </summary>
    [JsonPropertyName("networks")]
    public Dictionary<string, NetworkVersionInfo>? Networks { get; set; } = [];
}

/// <summary>
/// The property target puts the JSON names on the generated properties, where the serializer looks
/// for them.
/// </summary>
public sealed record NetworkVersionInfo(
    [property: JsonPropertyName("android")] string? Android,
    [property: JsonPropertyName("ios")] string? Ios);
