/*
 * Holds the fields that event, session and transaction records inherit, and fills them in one call
 * from the running core, the device facts, the remote configuration and the clock. FillBaseData
 * needs an existing VelmoraCore and advances that core's event counter, so each call also has an
 * effect outside the record. The field names serve as JSON keys, so renaming one changes what the
 * servers receive.
 */
using System.Globalization;

namespace VelmoraSDK;

/// <summary>The device and user fields that every request to the publisher carries. The names are the JSON keys.</summary>
public class BaseData
{
    // The servers know no other platform for this game.
    public string? platform = "android";
    public string? idfa;
    public string? idfv;
    public string? bundle;
    public string? lang;
    public string? app_version;
    public string? build_number;
    public string? device_cpu_arch;
    public string? os_version;
    public string? sdk_version;
    public string? playrig_version;
    public string? device_model;
    public string? user_tag;
    /// <summary>
    /// Milliseconds since 1970 in UTC, taken when the record is filled, not when it is uploaded.
    /// </summary>
    public long create_date;
    public long session_id;
    public long real_session_id;
    public float real_time_since_start_up;
    public long first_install_time;
    public long install_time;
    public string? timezone_offset = "";
    public string? user_id;
    public string? velmora_id;
    public string? consent_status = "";
    public int order;
    public List<MirrorData>? mirror_data;
    public string? adid = "";
    public string? network_name = "";
    public string? campaign_name = "";
    public string? adgroup_name = "";
    public string? creative_name = "";
    public double ua_cost;
    public string? locale;

    /// <summary>Stamps the record and takes the next number in the core's order of events.</summary>
    public void FillBaseData(long sessionID)
    {
        // Throws before a field is set or a number is taken, so a missing core leaves the record
        // as it was.
        var core = VelmoraCore.Instance ?? throw new InvalidOperationException(VelmoraCore.MissingMessage);
        var device = Device.Facts;
        idfa = core.idfa;
        idfv = core.idfv;
        bundle = device.AppId;
        lang = device.LanguageCode;
        app_version = device.AppVersion;
        build_number = core.buildNumber;
        device_cpu_arch = device.Architecture;
        os_version = device.OperatingSystem;
        sdk_version = playrig_version = VelmoraCore.SdkVersion;
        device_model = device.Model;
        user_tag = RemoteConfig.GetInstance().userTag;
        create_date = Utils.Timestamp();
        session_id = sessionID;
        real_session_id = core.realSessionId;
        real_time_since_start_up = (float)Time.RealElapsed;
        first_install_time = core.firstInstallTime;
        install_time = core.installTime;
        // The "c" format ignores the device's culture: an offset of five and a half hours east
        // gives "05:30:00", three hours west "-03:00:00".
        timezone_offset = Time.Provider.GetLocalNow().Offset.ToString("c", CultureInfo.InvariantCulture);
        user_id = velmora_id = core.userId;
        consent_status = core.consentStatus;
        // The record gets the value from before the increment: at 7 it takes 7 and leaves 8.
        // Filling the same record twice uses up two numbers.
        order = core.eventOrder++;
        // Without mirror data the JSON carries an empty array, not null.
        mirror_data = core.mirrorData ?? [];
        adid = core.attributionId;
        network_name = core.networkName;
        campaign_name = core.campaignName;
        adgroup_name = core.adGroupName;
        creative_name = core.creativeName;
        ua_cost = core.uaCost;
        locale = device.Locale;
    }
}
