/*
 * Passes the arguments to PlaytestCommand and returns its status as the exit code.
 */
namespace Zarkfold.Playtest;

internal static class Program
{
    private static int Main(string[] args) => new PlaytestCommand().Run(args);
}
