/*
 * Lays remote settings over the values that the caller already holds. Each Read passes the
 * variable's present value as the default and writes back the result, so the variable must hold
 * its default before the call. All but the bool overload go through Choose, which applies the
 * caller's test.
 */
using VelmoraSDK;

namespace Zarkfold.Game;

/// <summary>
/// Reads remote keys over their defaults. A value that fails the given test of <see cref="Playable"/> counts as absent.
/// </summary>
internal sealed class RemoteValueReader(RemoteConfig config)
{
    public RemoteConfig Config => config;

    public void Read(string key, ref bool value) => value = config.GetBool(key, value);

    public void Read(string key, ref int value, Predicate<int>? playable = null) =>
        value = Choose(key, config.GetInt(key, value), value, playable);

    /// <summary>
    /// NaN and the infinities are refused even without a test, since a null playable gives null,
    /// which differs from false.
    /// </summary>
    public void Read(string key, ref float value, Predicate<float>? playable = null) =>
        value = Choose(key, config.GetFloat(key, value), value, read => float.IsFinite(read) && playable?.Invoke(read) != false);

    public void Read(string key, ref string value, Predicate<string>? playable = null) => value = Text(key, value, playable);

    public string Text(string key, string fallback, Predicate<string>? playable = null) =>
        Choose(key, config.Get(key, fallback), fallback, playable);

    public List<int> Ids(string key, string fallback, Predicate<string>? playable = null) =>
        IdList.Parse(Text(key, fallback, playable));

    /// <summary>
    /// The fallback itself is returned untested.
    /// </summary>
    private static T Choose<T>(string key, T read, T fallback, Predicate<T>? playable)
    {
        if (playable is null || playable(read))
            return read;
        Log.Warning($"The game cannot run with the remote value of \"{key}\" and uses its default.");
        return fallback;
    }
}
