using System.Diagnostics;
using Raylib_cs;
using Zarkfold.Desktop.Window;

namespace Zarkfold.Game.Tests;

public sealed class ButtonChangesTests
{
    /// <summary>
    /// A window opened after another has closed, as the game's may be, hears a click quicker than a poll too. It moves the
    /// pointer, so it runs only where asked to, as the window stage of the check does on its own screen.
    /// </summary>
    [Fact]
    public void ASecondWindowHearsAQuickClick()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("ZARKFOLD_WINDOW_TESTS") == "1"
            && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Xdotool("version") is not null,
            "Needs ZARKFOLD_WINDOW_TESTS=1, a display and xdotool.");
        var options = new WindowOptions((240, 240), Quality.Low);
        WindowHost.Open(options).Dispose();
        using var window = WindowHost.Open(options);
        var id = Xdotool($"search --sync --pid {Environment.ProcessId}")!.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];

        Xdotool($"windowfocus --sync {id} mousemove --window {id} 120 120 sleep 0.2 click 1");
        var heard = new List<(bool IsDown, Vector2 At)>();
        for (var poll = 0; poll < 300 && heard.Count < 2; poll++)
        {
            Thread.Sleep(10);
            Raylib.PollInputEvents();
            ButtonChanges.TakeInto(heard);
        }

        Assert.Equal([true, false], heard.Select(change => change.IsDown));
        Assert.All(heard, change => Assert.Equal(new Vector2(120), change.At));
    }

    private static string? Xdotool(string arguments)
    {
        try
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
