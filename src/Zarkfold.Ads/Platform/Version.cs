/*
 * Holds the SDK version as a compile-time constant, so assemblies that use it need rebuilding
 * after a change.
 */
namespace TovrinGames.Advertisements;

public static class Version
{
    public const string SDK_VERSION = "2026.04.24";
}
