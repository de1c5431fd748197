using Zarkfold.Desktop.Window;

namespace Zarkfold.Playtest;

/// <summary>
/// Runs the same frames as the headless host and prepares each for drawing, but spends the time to put only every few on
/// the screen. The real mouse is not read.
/// </summary>
public sealed class WindowedHost(Runtime runtime, WindowHost window) : IDriverHost
{
    private const int FramesPerPicture = 15;

    private readonly HeadlessHost _host = new(runtime);
    private int _frames;

    public WindowHost Window { get; } = window;

    public int GpuResourceCount => Window.GpuResourceCount;

    public void Step()
    {
        _host.Step();
        if (_frames++ % FramesPerPicture == 0)
            Window.Draw();
        else
            Window.Skip();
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
