using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Unicode;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Storage;

internal sealed partial class JsonKeyFile
{
    // Why the file on disk could not be read while it is still in place; nothing may be written over it then.
    private string? _unreadable;
    private bool _asideFailureLogged;

    // The bytes as they were read, so a repair of one value can keep the file exactly as it was found.
    private byte[]? _asFound;
    private string? _keptCopy;

    /// <summary>
    /// Keeps a copy of the file exactly as it was read, once per load, for a caller about to replace a value it
    /// could not use; answers the copy's path, or null when nothing was read or the copy failed (logged).
    /// </summary>
    public string? KeepCopyAsFound()
    {
        EnsureLoaded();
        if (_keptCopy is not null || _asFound is null)
        {
            return _keptCopy;
        }

        try
        {
            var copy = FreeAsidePath();
            using (var stream = new FileStream(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(_asFound);
                stream.Flush(flushToDisk: true);
            }

            _keptCopy = copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_label} \"{FilePath}\": couldn't keep a copy of it as found ({e.Message})");
        }

        return _keptCopy;
    }

    private void EnsureLoaded()
    {
        if (_loaded)
        {
            return;
        }

        _loaded = true;
        var reason = Load();
        if (reason is not null)
        {
            SetAside(reason);
        }
    }

    /// <summary>Reads the file into the keys, all of them or none; answers why it is unreadable, or null.</summary>
    private string? Load()
    {
        if (Directory.Exists(FilePath))
        {
            return "it is a folder, not a file";
        }

        var info = new FileInfo(FilePath);
        if (!info.Exists)
        {
            return null;
        }

        // A pipe or a device reports no length, and opening one to read may wait for ever.
        if (info.Length == 0)
        {
            return IsRegular(FilePath) ? "the file is empty" : "it is not a regular file";
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"it can't be opened: {e.Message}";
        }

        var values = new OrderedDictionary<string, byte[]>(StringComparer.Ordinal);
        var reason = Parse(bytes, values);
        if (reason is null)
        {
            foreach (var (key, raw) in values)
            {
                _values[key] = raw;
            }

            _asFound = bytes;
        }

        return reason;
    }

    private static bool IsRegular(string path)
    {
        try
        {
            // Opening for reading and writing never waits for the other end of a pipe.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return stream.CanSeek;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private string? Parse(byte[] bytes, OrderedDictionary<string, byte[]> values)
    {
        ReadOnlyMemory<byte> json = bytes;
        // A hand edit may leave a byte-order mark, which the JSON reader refuses.
        if (json.Span.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }

        if (json.Span.Trim(" \t\r\n"u8).IsEmpty)
        {
            return "the file is empty";
        }

        // The reader checks names and strings only when they are decoded, long after the parse.
        if (!Utf8.IsValid(json.Span))
        {
            return "it is not valid UTF-8 text";
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return $"it holds a JSON {root.ValueKind}, not an object";
            }

            foreach (var property in root.EnumerateObject())
            {
                if (values.ContainsKey(property.Name))
                {
                    Log.Warning($"{_label} \"{FilePath}\" has key \"{property.Name}\" twice; keeping the last one");
                }

                values[property.Name] = JsonMarshal.GetRawUtf8Value(property.Value).ToArray();
            }

            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return e.Message;
        }
    }

    private void SetAside(string reason)
    {
        _unreadable = reason;
        TryMoveAside();
    }

    /// <summary>The first free "name.corrupt-n", so no earlier copy is overwritten.</summary>
    private string FreeAsidePath()
    {
        var n = 1;
        while (Path.Exists($"{FilePath}.corrupt-{n}"))
        {
            n++;
        }

        return $"{FilePath}.corrupt-{n}";
    }

    private bool TryMoveAside()
    {
        try
        {
            var aside = FreeAsidePath();
            if (Directory.Exists(FilePath))
            {
                Directory.Move(FilePath, aside);
            }
            else
            {
                File.Move(FilePath, aside, overwrite: false);
            }

            Log.Error($"{_label} \"{FilePath}\" can't be read ({_unreadable}); moved it to \"{aside}\" and started empty");
            _unreadable = null;
            return true;
        }
        catch (FileNotFoundException)
        {
            // Gone already: there is nothing left to protect.
            _unreadable = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_asideFailureLogged)
            {
                _asideFailureLogged = true;
                Log.Error($"{_label} \"{FilePath}\" can't be read ({_unreadable}) nor moved aside ({e.Message}); it is left as it is and changes are kept in memory only");
            }

            return false;
        }
    }
}
