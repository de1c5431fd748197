/*
 * Runs the tournament service until it stops or the command is interrupted, and leaves a settings
 * file in the data folder through which games can reach it.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Zarkfold.StandIns.Tournaments;

// As a ushort, a value such as 70000 is refused while parsing, before anything starts.
var port = new Option<ushort>("--port") { Description = "The loopback port to listen on.", DefaultValueFactory = _ => 8100 };
var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Where the service keeps its state.", Required = true };
var command = new RootCommand("Runs the local tournament service alone, so that several games can share it.") { port, dataDir };

command.SetAction(async (arguments, interrupted) =>
{
    try
    {
        // Awaited inside the try, so that failures after the first await also reach the filter
        // below.
        return await Serve(arguments.GetValue(port), arguments.GetRequiredValue(dataDir).FullName, interrupted);
    }
    catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"Cannot serve on {IPAddress.Loopback}:{arguments.GetValue(port)}: {failure.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();

static async Task<int> Serve(int port, string folder, CancellationToken interrupted)
{
    var options = new TournamentServiceOptions(folder, TournamentCatalog.Load(), TimeProvider.System, Console.Error.WriteLine)
    {
        Port = port,
    };
    using var service = new TournamentService(options);

    var settingsFile = Path.Combine(folder, "game-settings.json");
    // The address and secret come from the service, so it must exist before the file is written.
    var settings = new { tournament = new { address = service.Address, gameId = options.GameId, appSecret = service.AppSecret } };
    PrivateFile.Write(settingsFile, JsonSerializer.Serialize(settings));
    Console.WriteLine($"Serving tournaments at {service.Address}. Start each game with: --settings \"{settingsFile}\"");

    // WhenAny doesn't throw when the delay is cancelled, so an interrupt goes on to the return and
    // the service is disposed.
    await Task.WhenAny(service.Stopped, Task.Delay(Timeout.Infinite, interrupted));
    return interrupted.IsCancellationRequested ? 0 : 1;
}
