using Zarkfold.Desktop.Window;

namespace Zarkfold.Playtest;

/// <summary>Runs the same frames as the headless host and draws each of them. The real mouse is not read.</summary>
public sealed class WindowedHost(Runtime runtime, WindowHost window) : IDriverHost
{
    private readonly HeadlessHost _host = new(runtime);

    public WindowHost Window { get; } = window;

    public void Step()
    {
        _host.Step();
        Window.Draw();
    }

    public void Shot(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            Window.SaveScreenshot(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new PlaytestException(exception.Message, exception);
        }
    }

    public void Dispose() => Window.Dispose();
}
