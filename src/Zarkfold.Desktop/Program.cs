using System.Runtime.InteropServices;
using Zarkfold.Desktop.Window;

namespace Zarkfold.Desktop;

internal static class Program
{
    private static int Main(string[] args) =>
        new LaunchCommand("Zarkfold. Hold the left mouse button to set off and shoot, and drag to steer.")
            .Run(args, (options, _) => Play(options));

    private static int Play(LaunchOptions options)
    {
        GameSession session;
        try
        {
            session = new GameSession(options with { SplashSeconds = 0.75f });
        }
        catch (LaunchException refusal) when (refusal.InnerException is PlayerFolderInUseException)
        {
            // A player who started the game from a launcher sees no standard error.
            var status = LaunchCommand.Fail(refusal.Message);
            NoticeWindow.Show("Already running", refusal.Message, "lock");
            return status;
        }
        using (session)
            return Play(session, options);
    }

    private static int Play(GameSession session, LaunchOptions options)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, failure) =>
            Environment.Exit(ReportCrash(session, failure.ExceptionObject));

        // Being told to stop ends the game as closing the window does, so that its last changes are written: the end of
        // the terminal or of the session that started it too.
        using var stop = new CancellationTokenSource();
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        // The game's start needs no window, and each of the two takes a good part of the wait for the first picture.
        var starting = Task.Factory.StartNew(session.Start, TaskCreationOptions.LongRunning);
        try
        {
            using var window = options.OpenWindow();
            starting.GetAwaiter().GetResult();
            window.Run(session.Runtime, stop.Token);
            return session.Quit();
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            return ReportCrash(session, exception);
        }
        finally
        {
            // A window that cannot open must not take the session down under a start that is still going.
            starting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }

        // A second signal ends a game that hangs.
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static int ReportCrash(GameSession session, object failure)
    {
        Log.Error($"Unhandled: {failure}");
        return LaunchCommand.Fail($"Zarkfold stopped because of an error. Its log is {session.Folder.LogPath}");
    }
}
