/*
 * Sets the fields of assets, and of the objects nested in them, from JSON objects by looking the
 * fields up on the target's type. Fill passes each property to TryConvert, which comes back to
 * TryEmbedded or TryUltimate for a nested object, and these call Fill again one level deeper. The
 * location text grows on the way, as in "a.b[1].c". A failure is recorded through Fail and the
 * next property is tried, so one load can report many problems.
 */
using System.Reflection;
using System.Text.Json;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Content.Data;

internal sealed partial class LoadSession
{
    /// <summary>
    /// It caches what it has read, so one instance serves the whole load. It is not thread-safe, so
    /// a session belongs to one thread.
    /// </summary>
    private readonly NullabilityInfoContext _nullability = new();

    /// <summary>Sets every field the object names; a field it leaves out keeps its default.</summary>
    private void Fill(object target, JsonElement json, string file, string prefix, string? reserved = null)
    {
        var fields = Designer.FieldsOf(target.GetType());
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in json.EnumerateObject())
        {
            var where = prefix + property.Name;
            // JSON text may repeat a name and EnumerateObject yields each occurrence. The first
            // one is used and later ones are reported, including a repeat of the reserved name,
            // because this test comes before the one for it.
            if (!seen.Add(property.Name))
            {
                Fail(file, where, "appears twice");
                continue;
            }
            // The reserved name is not a field of the target; the caller has already read it.
            // Without this skip it would be reported as unknown.
            if (property.Name == reserved) continue;
            if (!fields.TryGetValue(property.Name, out var field))
            {
                Fail(file, where, $"unknown field of {target.GetType().Name}");
                continue;
            }
            // On false the reason is already recorded and the field keeps its default.
            if (TryConvert(property.Value, field.FieldType, AllowsNull(field), file, where, out var value))
                Designer.Set(target, property.Name, value);
        }
    }

    /// <summary>
    /// An int? field takes null and an int field does not. For reference types the annotation
    /// decides: string? takes null, string does not, and a field without nullable annotations is
    /// refused as well.
    /// </summary>
    private bool AllowsNull(FieldInfo field) =>
        field.FieldType.IsValueType
            ? Nullable.GetUnderlyingType(field.FieldType) is not null
            : _nullability.Create(field).WriteState == NullabilityState.Nullable;

    private bool TryEmbedded(JsonElement json, Type type, string file, string where, out object? value)
    {
        value = null;
        if (!AssetKinds.Embedded.TryGetValue(type, out var create))
            return Fail(file, where, $"{type.Name} cannot be set from design data");
        if (json.ValueKind != JsonValueKind.Object)
            return Fail(file, where, $"expected an object, found {Describe(json)}");
        // A struct is filled inside its box and stored as that box.
        value = create();
        // Problems inside the object are recorded by the inner Fill and do not turn this result to
        // false. The load still fails, since Finish throws on any recorded error.
        Fill(value, json, file, where + ".");
        return true;
    }

    private bool TryUltimate(JsonElement json, string file, string where, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Object)
            return Fail(file, where, $"expected an object, found {Describe(json)}");
        if (!json.TryGetProperty(AssetKinds.KindField, out var kind))
            return Fail(file, where, $"missing \"{AssetKinds.KindField}\" (one of {Names(AssetKinds.Ultimates.Keys)})");
        // A kind that is not a string becomes null here and gets the same message as an unknown
        // name, with the raw JSON shown.
        var name = kind.ValueKind == JsonValueKind.String ? kind.GetString()! : null;
        if (name is null || !AssetKinds.Ultimates.TryGetValue(name, out var create))
            return Fail(file, where + "." + AssetKinds.KindField,
                $"unknown ultimate kind {kind.GetRawText()} (one of {Names(AssetKinds.Ultimates.Keys)})");
        var data = create();
        // The kind field has done its work by choosing the type, so it is passed as reserved.
        Fill(data, json, file, where + ".", AssetKinds.KindField);
        value = data;
        return true;
    }

    private static string Names(IEnumerable<string> names) => string.Join(", ", names);

    private static string Describe(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => json.ValueKind.ToString(),
    };
}
