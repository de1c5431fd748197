/*
 * Holds the package's version constants, of which VersionString is logged at start-up.
 */
namespace Lumora.Tourney.Connector;

public static class VantorSDKVersion
{
    public const int VersionInt = 4114;
    public const string VersionString = "2.2.5";
    public const string VersionKey = "0106";
}
