using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Zarkfold.Desktop.Window;

/// <summary>
/// Hears each press and release of the left button from the windowing toolkit inside the window library. The library keeps
/// only each button's state at a poll, so a press and a release that one poll brings together, as a touchpad's tap or a
/// synthetic click does, leave no trace in it. The toolkit's functions are built into the library but not exported: they
/// are looked up in its symbol table, which the Linux build keeps. Where they cannot be found, nothing is heard, and the
/// window reads the button's state alone.
/// </summary>
internal static unsafe class ButtonChanges
{
    private const int LeftButton = 0, Release = 0, Press = 1;

    private static readonly List<(bool IsDown, Vector2 At)> _heard = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _library;

    public static bool IsListening { get; private set; }

    /// <summary>Needs the window open. Says in the log when the toolkit cannot be reached.</summary>
    public static void Listen()
    {
        if (IsListening)
            return;
        nint window = 0;
        var toolkit = OperatingSystem.IsLinux() ? FindToolkit() : null;
        if (toolkit is var (currentContext, setCallback))
            window = ((delegate* unmanaged[Cdecl]<nint>)currentContext)();
        if (window == 0)
        {
            Log.Info("Only the state of the mouse button is read, so a click shorter than a frame may be lost.");
            return;
        }
        _library = ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)toolkit!.Value.SetCallback)(window, &OnButton);
        IsListening = true;
    }

    /// <summary>Lets go of the window, which is about to close, so that the next window opened is listened to in its turn.</summary>
    public static void Forget()
    {
        IsListening = false;
        _library = null;
        _heard.Clear();
    }

    /// <summary>
    /// The presses and releases heard since the last call, in order, each with where the mouse was in the window then.
    /// </summary>
    public static void TakeInto(List<(bool IsDown, Vector2 At)> changes)
    {
        changes.AddRange(_heard);
        _heard.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // The library moves its own mouse with each motion the toolkit tells, in the order of the window's events, so
        // what it holds now is where this press or release happened, however far the mouse went after it in this poll.
        if (button == LeftButton && action is Press or Release)
            _heard.Add((action == Press, Raylib.GetMousePosition()));
        if (_library != null)
            _library(window, button, action, mods);
    }

    /// <summary>The addresses of the toolkit's <c>glfwGetCurrentContext</c> and <c>glfwSetMouseButtonCallback</c>.</summary>
    private static (nint CurrentContext, nint SetCallback)? FindToolkit()
    {
        // A known export places the library in memory, and checks that the file read is the one loaded.
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "InitWindow", out var initWindow)
            || Where(initWindow) is not var (path, loadedAt))
            return null;
        try
        {
            var symbols = ElfSymbols.Read(File.ReadAllBytes(path), "InitWindow", "glfwGetCurrentContext",
                "glfwSetMouseButtonCallback");
            if (symbols.Count < 3 || loadedAt + (nint)symbols["InitWindow"] != initWindow)
                return null;
            return (loadedAt + (nint)symbols["glfwGetCurrentContext"], loadedAt + (nint)symbols["glfwSetMouseButtonCallback"]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The file of a loaded library that holds an address, and where the library was loaded.</summary>
    private static (string Path, nint LoadedAt)? Where(nint address)
    {
        var dladdr = (delegate* unmanaged<nint, DlInfo*, int>)Export("libc.so.6", "dladdr");
        if (dladdr == null)
            dladdr = (delegate* unmanaged<nint, DlInfo*, int>)Export("libdl.so.2", "dladdr");
        DlInfo info;
        if (dladdr == null || dladdr(address, &info) == 0 || info.FileName == 0)
            return null;
        return Marshal.PtrToStringUTF8(info.FileName) is { } path ? (path, info.LoadedAt) : null;
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint LoadedAt;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}

/// <summary>Reads the functions of a 64-bit little-endian ELF file's symbol table, local ones included.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2, Function = 2, Undefined = 0, SymbolSize = 24, SectionSize = 64;

    /// <summary>
    /// The offsets of those of the named functions that the file itself holds. A function it imports from another library is
    /// listed too, at no offset, and is left out.
    /// </summary>
    /// <exception cref="ArgumentException">The file is no such ELF file, or it is cut short.</exception>
    public static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file, params string[] names)
    {
        if (file.Length < SectionSize || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1)
            throw new ArgumentException("This is no 64-bit little-endian ELF file.");
        var found = new Dictionary<string, ulong>();
        var (sections, count) = (Offset(file, 0x28), BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]));
        for (var index = 0; index < count; index++)
        {
            var section = Slice(file, sections + (ulong)(index * SectionSize), SectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            var linked = BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            var strings = Slice(file, sections + (ulong)(linked * SectionSize), SectionSize);
            var text = Slice(file, Offset(strings, 24), Offset(strings, 32));
            var table = Slice(file, Offset(section, 24), Offset(section, 32));
            for (var at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
            {
                var symbol = table.Slice(at, SymbolSize);
                var name = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if ((symbol[4] & 0xF) != Function || name >= text.Length
                    || BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]) == Undefined || Offset(symbol, 8) == 0)
                    continue;
                var rest = text[(int)name..];
                var end = rest.IndexOf((byte)0);
                var wanted = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
                if (Array.IndexOf(names, wanted) >= 0)
                    found.TryAdd(wanted, Offset(symbol, 8));
            }
        }
        return found;
    }

    private static ulong Offset(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ulong start, ulong length) =>
        start > (ulong)file.Length || length > (ulong)file.Length - start
            ? throw new ArgumentException("The ELF file is cut short.")
            : file.Slice((int)start, (int)length);
}
