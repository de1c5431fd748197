namespace VelmoraSocial.Core;

/// <summary>A request class that also keeps values on the device, under a common key prefix.</summary>
public abstract class SocialDataStore : GenericResponseOps
{
    private const string MainKey = "SocialDataStore";

    protected static void Save<T>(string key, T data) => JsonStore.Save(MainKey + key, data);

    protected static T? Load<T>(string key) => JsonStore.Load<T>(MainKey + key, out var value) ? value : default;
}
