namespace Zarkfold.Playtest;

/// <summary>What runs the frames of a driven game.</summary>
public interface IDriverHost : IDisposable
{
    /// <summary>Runs one frame of a sixtieth of a second.</summary>
    void Step();

    /// <summary>Saves what is on screen as a PNG.</summary>
    void Shot(string file);

    /// <summary>Meshes and textures held by the graphics card; none without a window.</summary>
    int GpuResourceCount => 0;
}

internal sealed class BlindHost(Runtime runtime) : IDriverHost
{
    private readonly HeadlessHost _host = new(runtime);

    public void Step() => _host.Step();

    public void Shot(string file) => throw new PlaytestException("a picture needs --window");

    public void Dispose() { }
}
