using Zarkfold.Desktop.Window;

namespace Zarkfold.Playtest;

/// <summary>
/// Runs the same frames as the headless host and prepares each for drawing, but by default spends the time to put only every
/// few on the screen. The real mouse is not read.
/// </summary>
/// <param name="framesPerPicture">1 draws every frame, as the game's own window does.</param>
public sealed class WindowedHost(Runtime runtime, WindowHost window, int framesPerPicture = 15) : IDriverHost
{
    private readonly HeadlessHost _host = new(runtime);
    private int _frames;

    public WindowHost Window { get; } = window;

    public int GpuResourceCount => Window.GpuResourceCount;

    public void Step()
    {
        _host.Step();
        if (_frames++ % framesPerPicture == 0)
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
