using System.Text.Json.Serialization;
using TovrinGames.Advertisements;

namespace VelmoraSDK;

/// <summary>The impression-level ad record: one load, show or failure of an ad unit. The field names are the JSON keys.</summary>
public sealed class Ilrd
{
    public double? revenue;
    [JsonPropertyName("eCPM")]
    public double? ecpm;
    public string? adUnitName;
    public int? consecutiveFailCycles;
    public int? maxConsecutiveFailCycles;
    public string? networkName;
    public string? adUnitId;
    public string? placement;
    public string? networkPlacement;
    public string? creativeId;
    public string? adFormat;
    public int cycleId;
    public bool isReadyToShow;
    public string? errorMessage;
    public string? adLoadFailInfo;

    /// <summary>What a placement tracker reports about the ad behind it.</summary>
    internal string MediationInfo => $"{creativeId}|{networkName}|{placement}";

    /// <summary>An empty record when the SDK gave no ad information.</summary>
    public static Ilrd CreateIlrd(AdInfo? adInfo, string format, int cycleId, bool isEcpm)
    {
        if (adInfo is null)
            return new Ilrd();

        var record = CreateIlrd(adInfo.AdUnitId, format, cycleId);
        record.networkName = adInfo.NetworkName;
        record.placement = adInfo.Placement;
        record.networkPlacement = adInfo.NetworkPlacement;
        record.creativeId = adInfo.CreativeId;
        if (isEcpm)
            record.ecpm = adInfo.Revenue * 1000;
        else
            record.revenue = adInfo.Revenue;
        return record;
    }

    public static Ilrd CreateIlrd(string adUnitId, string format, int cycleId) =>
        new() { adUnitId = adUnitId, adFormat = format, cycleId = cycleId };

    /// <summary>An empty record when the SDK gave no error information.</summary>
    public static Ilrd CreateError(AdErrorInfo? error, string adUnitId, string format, int cycleId)
    {
        if (error is null)
            return new Ilrd();

        var record = CreateIlrd(adUnitId, format, cycleId);
        record.errorMessage = error.Message;
        record.adLoadFailInfo = error.AdLoadFailureInfo;
        return record;
    }

    /// <summary>"" when the record cannot be written.</summary>
    public string ConvertToJson()
    {
        try
        {
            return WireJson.Serialize(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return "";
        }
    }
}
