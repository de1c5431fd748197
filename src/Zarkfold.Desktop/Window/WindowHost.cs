using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zarkfold.Desktop.Rendering;

namespace Zarkfold.Desktop.Window;

/// <summary>The game's window: it feeds the engine's input, and draws and sounds what each frame leaves.</summary>
public sealed class WindowHost : IDisposable
{
    private const string Title = "Zarkfold";
    private const string IconPath = "Sprites/AppIcon";

    /// <summary>How often a minimized window is polled: enough to hear a close or a stop at once, without keeping a core busy.</summary>
    private const int MinimizedPollMilliseconds = 50;

    private readonly DrawList _drawList = new();
    private readonly FrameRenderer _renderer;
    private readonly WindowInput _input = new();
    private string? _shownSaveFailure;

    private WindowHost(bool isHighQuality) => _renderer = new FrameRenderer(isHighQuality);

    /// <summary>What the last frame cost.</summary>
    public FrameStats Stats => _renderer.Stats;

    /// <summary>Meshes and textures now held by the graphics card.</summary>
    public int GpuResourceCount => _renderer.ResourceCount;

    /// <exception cref="NoDisplayException"/>
    public static WindowHost Open(WindowOptions options)
    {
        Platform.RequireDisplay();
        Platform.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // Else the library's poll waits for events while the window is minimized, and neither a close nor a stop signal
        // gets through.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow |
                              ConfigFlags.AlwaysRunWindow | (options.Uncapped ? 0 : ConfigFlags.VSyncHint));

        // Smooth edges must be asked for before the window exists, but only a window tells what draws it and how large the screen is.
        var isHighQuality = options.Quality == Quality.High;
        var size = options.Size ?? (540, 960);
        Create(size, isHighQuality);
        var fitted = options.Size ?? FitToMonitor();
        var upgrades = options.Quality == Quality.Auto && !Platform.RendersInSoftware();
        if (upgrades)
        {
            Raylib.CloseWindow();
            Create(fitted, isHighQuality = true);
        }
        else if (fitted != size)
        {
            // A new size alone needs no new window, and opening one costs a good part of the start under software rendering.
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ButtonChanges.Listen();
        return new WindowHost(isHighQuality);
    }

    /// <summary>Plays until the window is closed or the token is cancelled.</summary>
    public void Run(Runtime runtime, CancellationToken stop = default)
    {
        using var audio = new WindowAudio();
        (Audio.Output, Device.Clipboard) = (audio, new WindowClipboard());
        ShowIcon();
        var framePeriod = FramePeriod();
        var frameStart = Stopwatch.GetTimestamp();
        // A click that begins and ends between two polls would be lost, so the wait for the next frame is spent polling.
        var wait = new FrameWait(() =>
        {
            Raylib.PollInputEvents();
            return Raylib.WindowShouldClose();
        }, _input.Read);
        Func<bool> isTimeUp = () => Stopwatch.GetElapsedTime(frameStart).TotalSeconds >= framePeriod - 0.001;
        Func<bool> idle = () => SpareTime.RunOne() || Letters.PrepareOne();
        while (!wait.IsCloseRequested && !stop.IsCancellationRequested)
        {
            if (Raylib.IsWindowMinimized())
            {
                // As a phone game in the background, it stands still and silent until it is shown again.
                audio.Hush();
                wait.Rest(MinimizedPollMilliseconds);
                frameStart = Stopwatch.GetTimestamp();
                continue;
            }
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();
            runtime.Frame(seconds);
            audio.Update();
            ShowSaveTrouble();
            Draw();
            // Ending the drawing polls too.
            wait.Note(Raylib.WindowShouldClose());
            _input.Read();
            wait.Until(isTimeUp, idle);
        }
        Audio.Output = null;
    }

    public void Draw()
    {
        Render();
        Raylib.EndDrawing();
    }

    /// <summary>Moves the poses and particles on, as drawing would, but leaves the picture as it is.</summary>
    public void Skip() => _drawList.Build();

    /// <summary>Draws the last frame's meshes again, bare: the least that drawing them can cost.</summary>
    public void DrawFloor()
    {
        Raylib.BeginDrawing();
        _renderer.DrawMeshesOnly(_drawList);
        Raylib.EndDrawing();
    }

    public void SaveScreenshot(string path)
    {
        Render();
        var screen = ReadScreen();
        Raylib.EndDrawing();
        File.WriteAllBytes(path, Png.Encode(screen));
    }

    public void Dispose()
    {
        ButtonChanges.Forget();
        Raylib.CloseWindow();
    }

    private static void Create((int Width, int Height) size, bool smoothEdges)
    {
        if (smoothEdges)
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("The window could not be opened; OpenGL 3.3 is needed.");
    }

    private static (int, int) FitToMonitor()
    {
        // Elsewhere than on macOS the monitor is measured in pixels and the window in points.
        var density = OperatingSystem.IsMacOS() ? 1f : MathF.Max(1f, Raylib.GetWindowScaleDPI().Y);
        var steps = Math.Clamp((int)(Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()) / density * 0.89f / 16), 30, 60);
        return (9 * steps, 16 * steps);
    }

    /// <summary>
    /// A whole number of the display's refreshes, no longer than the target rate allows. Any other period would show
    /// the frames for uneven times: 60 a second judder on a display of 75 or 144 Hz.
    /// </summary>
    private static double FramePeriod()
    {
        var target = Math.Max(Device.TargetFrameRate, 10);
        var refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return refreshRate > target ? (double)((refreshRate + 1) / target) / refreshRate : 1.0 / target;
    }

    private static unsafe void ShowIcon()
    {
        if (OperatingSystem.IsMacOS() || Resources.Load<Sprite>(IconPath)?.Texture is not { } icon)
            return;
        fixed (uint* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static unsafe Texture ReadScreen()
    {
        var texture = new Texture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pixels = Rlgl.ReadScreenPixels(texture.Width, texture.Height);
        new ReadOnlySpan<byte>(pixels, texture.Pixels.Length * 4).CopyTo(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        Raylib.MemFree(pixels);
        return texture;
    }

    /// <summary>The log would not do: players do not read it, and it lies on the same full disk.</summary>
    private void ShowSaveTrouble()
    {
        if (_shownSaveFailure == KeyValueStore.Failure)
            return;
        _shownSaveFailure = KeyValueStore.Failure;
        Raylib.SetWindowTitle(_shownSaveFailure == null ? Title : $"{Title} - {_shownSaveFailure}");
        if (_shownSaveFailure != null)
            Console.Error.WriteLine(_shownSaveFailure);
    }

    private void Render()
    {
        _drawList.Build();
        Raylib.BeginDrawing();
        _renderer.Draw(_drawList);
    }

    private sealed class WindowClipboard : IClipboard
    {
        public string Text
        {
            get => Raylib.GetClipboardText_() ?? "";
            set => Raylib.SetClipboardText(value);
        }
    }
}
