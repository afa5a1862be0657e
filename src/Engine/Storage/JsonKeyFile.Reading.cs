using System.Runtime.InteropServices;
using System.Text.Json;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Storage;

internal sealed partial class JsonKeyFile
{
    // Why the file on disk could not be read while it is still in place; nothing may be written over it then.
    private string? _unreadable;
    private bool _asideFailureLogged;

    private void EnsureLoaded()
    {
        if (_loaded)
        {
            return;
        }

        _loaded = true;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"it can't be opened: {e.Message}");
            return;
        }

        var reason = Parse(bytes);
        if (reason is not null)
        {
            _values.Clear();
            SetAside(reason);
        }
    }

    /// <summary>Fills the keys from the file's bytes; answers why they are unreadable, or null.</summary>
    private string? Parse(byte[] bytes)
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
                if (_values.ContainsKey(property.Name))
                {
                    Log.Warning($"{_label} \"{FilePath}\" has key \"{property.Name}\" twice; keeping the last one");
                }

                _values[property.Name] = JsonMarshal.GetRawUtf8Value(property.Value).ToArray();
            }

            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
    }

    private void SetAside(string reason)
    {
        _unreadable = reason;
        TryMoveAside();
    }

    /// <summary>Moves the unreadable file to the first free "name.corrupt-n", so no earlier copy is overwritten.</summary>
    private bool TryMoveAside()
    {
        try
        {
            var n = 1;
            while (File.Exists($"{FilePath}.corrupt-{n}"))
            {
                n++;
            }

            var aside = $"{FilePath}.corrupt-{n}";
            File.Move(FilePath, aside, overwrite: false);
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
