namespace Lumora.Common;

/// <summary>What a desktop tells the tournament service about itself.</summary>
public static class DeviceIdentity
{
    private const string FileName = "device-id";

    private static string? _uniqueId;

    static DeviceIdentity() => ProcessState.OnReset(() => _uniqueId = null);

    /// <summary>A random id kept in the player's folder. It is the player's login, so it must never reach a log.</summary>
    public static string UniqueId => _uniqueId ??= Concealed(ReadOrCreate());

    /// <summary>A desktop has none.</summary>
    public static string AdvertisingId => "";

    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    private static string Concealed(string id)
    {
        Log.Conceal(id);
        return id;
    }

    private static string ReadOrCreate()
    {
        var fresh = Guid.NewGuid().ToString();
        if (Device.Facts.DataFolder is not { } folder)
            return fresh;

        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id cannot be read, so this start makes a new one: {exception.Message}");
        }
        try
        {
            PrivateFile.Write(path, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The id itself stays out of the log.
            Log.Warning($"The device id cannot be kept, so the next start is a new player to the tournaments: {exception.Message}");
        }
        return fresh;
    }
}
