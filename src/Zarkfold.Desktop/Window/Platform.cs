using System.Runtime.InteropServices;

namespace Zarkfold.Desktop.Window;

/// <summary>What has to be asked of the operating system itself.</summary>
internal static unsafe class Platform
{
    private const uint GlRenderer = 0x1F01;

    private static string GlLibrary => OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Without a sound server or card, probing for one only fills the terminal with complaints.</summary>
    public static bool MayHaveSound => !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd") ||
                                       Environment.GetEnvironmentVariable("PULSE_SERVER") != null ||
                                       Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    /// <summary>
    /// Opening a window with no usable display kills the process, so it is tried first. The connection stays open: a display
    /// server whose last client leaves starts over, and refuses the window meanwhile.
    /// </summary>
    public static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var open = (delegate* unmanaged<nint, nint>)Export("libX11.so.6", "XOpenDisplay");
        var display = open == null ? 0 : open(0);
        if (display == 0)
            throw new NoDisplayException("There is no display to open a window on.");
        var query = (delegate* unmanaged<nint, int*, int*, int>)Export(GlLibrary, "glXQueryExtension");
        int errorBase, eventBase;
        if (query == null || query(display, &errorBase, &eventBase) == 0)
            throw new NoDisplayException("The display has no OpenGL.");
    }

    /// <summary>Needs an open window.</summary>
    public static bool RendersInSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)Export(GlLibrary, "glGetString");
        var name = getString == null ? "" : Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return new[] { "llvmpipe", "softpipe", "software", "Basic Render" }.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The C allocator hands a software renderer's buffers back to the system in every frame, which can double its time.</summary>
    public static void KeepFreedMemory()
    {
        const int trimThreshold = -1, mapThreshold = -3;
        var set = OperatingSystem.IsLinux() ? (delegate* unmanaged<int, int, int>)Export("libc.so.6", "mallopt") : null;
        if (set == null)
            return;
        set(trimThreshold, 256 << 20);
        set(mapThreshold, 32 << 20);
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
}
