namespace Zarkfold.Desktop.Rendering;

public sealed class FrameStats
{
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    internal void Count(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    internal void Reset() => Triangles = DrawCalls = 0;
}
