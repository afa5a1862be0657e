using System.Buffers;
using System.Text.Json;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Storage;

internal sealed partial class JsonKeyFile
{
    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private bool _unsaved;
    private bool _writeFailureLogged;

    /// <summary>
    /// Runs once the temporary file is complete and on disk, just before it replaces the real one;
    /// tests use it to interrupt a save at its most delicate point.
    /// </summary>
    public Action<string>? BeforeReplace { get; set; }

    /// <summary>Retries a write that failed earlier; nothing to do when the disk is up to date.</summary>
    public void WriteIfUnsaved()
    {
        if (_unsaved)
        {
            WriteAll();
        }
    }

    // The whole file each time, through a temporary file renamed over the old one: a crash at any point
    // leaves either the old file or the new one, never a mix.
    private void WriteAll()
    {
        _unsaved = true;
        if (_unreadable is not null && !TryMoveAside())
        {
            return;
        }

        var bytes = Serialise();
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke(TempPath);
            File.Move(TempPath, FilePath, overwrite: true);
            _unsaved = false;
            _writeFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDeleteTemp();
            if (!_writeFailureLogged)
            {
                _writeFailureLogged = true;
                Log.Error($"{_label} \"{FilePath}\" could not be written ({e.Message}); changes are kept in memory until a write succeeds");
            }
        }
    }

    private ReadOnlySpan<byte> Serialise()
    {
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer, StorageJson.FileWriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, raw) in _values)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(raw, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return _buffer.WrittenSpan;
    }

    private void TryDeleteTemp()
    {
        try
        {
            File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next write replaces it.
        }
    }
}
