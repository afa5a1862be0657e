using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wavebreak.Engine.Storage;

/// <summary>How stored values become JSON: fixed types only, public fields included.</summary>
internal static class StorageJson
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public static readonly JsonWriterOptions FileWriterOptions = new() { Indented = true };

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // A NaN or infinite float must not make a save throw.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
