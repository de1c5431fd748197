using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>
/// Appends a JSON line per event on a thread of its own, so that a slow disk never holds up a frame. A full file moves
/// to a ".1" sibling, which replaces the one before it.
/// </summary>
public sealed class EventLog : IDisposable
{
    private const int MaxWaitingEvents = 10_000;

    private readonly BlockingCollection<Func<LoggedEvent>> _waiting = new(MaxWaitingEvents);
    private readonly ArrayBufferWriter<byte> _line = new();
    private readonly string _path;
    private readonly long _maxBytes;
    private readonly Thread _writer;
    private FileStream? _file;
    private bool _hasReportedFailure;

    public EventLog(string path, long maxBytes = 8 << 20)
    {
        _path = Path.GetFullPath(path);
        _maxBytes = maxBytes;
        _writer = new Thread(WriteAll) { Name = "Event log", IsBackground = true };
        _writer.Start();
    }

    public void Write(string backend, string name, params (string Name, object? Value)[] parameters) =>
        Write(() => new LoggedEvent(backend, name, parameters));

    /// <summary>The event is built on the writer's thread. It is dropped if the disk has fallen far behind.</summary>
    public void Write(Func<LoggedEvent> build)
    {
        lock (_waiting)
        {
            if (!_waiting.IsAddingCompleted)
                _waiting.TryAdd(build);
        }
    }

    /// <summary>Returns once everything written so far is in the file.</summary>
    public void Dispose()
    {
        lock (_waiting)
            _waiting.CompleteAdding();
        _writer.Join();
    }

    private void WriteAll()
    {
        foreach (var build in _waiting.GetConsumingEnumerable())
        {
            try
            {
                Format(build());
                Append(_line.WrittenSpan);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
            {
                Close();
                if (!_hasReportedFailure)
                    Log.Warning($"Events cannot be written to {_path}: {error.Message}");
                _hasReportedFailure = true;
            }
        }

        Close();
    }

    private void Format(LoggedEvent logged)
    {
        _line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_line, new JsonWriterOptions { Encoder = WireJson.Options.Encoder }))
        {
            json.WriteStartObject();
            json.WriteString("backend", logged.Backend);
            json.WriteString("name", logged.Name);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in logged.Parameters)
            {
                json.WritePropertyName(name ?? "");
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        _line.Write("\n"u8);
    }

    /// <summary>A whole float or double keeps its point, so that a reader can tell it from an integer.</summary>
    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        if (value is float or double && Convert.ToDouble(value, CultureInfo.InvariantCulture) is var number
            && double.IsFinite(number) && number == Math.Truncate(number) && Math.Abs(number) < 1e15)
            json.WriteRawValue(number.ToString("F1", CultureInfo.InvariantCulture));
        else
            JsonSerializer.Serialize(json, value, WireJson.Options);
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        _file ??= Open();
        if (_file.Position > 0 && _file.Position + line.Length > _maxBytes)
        {
            Close();
            File.Move(_path, Path.ChangeExtension(_path, ".1" + Path.GetExtension(_path)), overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    // Unbuffered, so that a crash loses no line that was written and closing cannot fail on a full disk.
    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        // Opened to be written, a pipe would wait for a reader for ever.
        if (SafeFile.IsOtherThanFile(_path))
            Log.Warning($"{_path} is no file, and is set aside as {SafeFile.SetAside(_path)}.");
        return new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}

public sealed record LoggedEvent(string Backend, string Name, IEnumerable<(string Name, object? Value)> Parameters);
