/*
 * Converts single JSON values to the types that design-data fields use. TryConvert picks a
 * converter by the field's type; lists call it again for each item, and a type it does not know
 * goes to TryEmbedded. Converters return true with the value, or record a reason through Fail and
 * return false, and the value then must not be used. References to other assets are looked up in
 * _entries, so each file has to be read before any conversion starts. Engine assets come from the
 * resolver by name.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;
using Client.Base.Configs;
using Utils.Common;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Data;

internal sealed partial class LoadSession
{
    /// <summary>Turns one JSON value into a value of the field's type, or records why it cannot.</summary>
    private bool TryConvert(JsonElement json, Type type, bool nullable, string file, string where, out object? value)
    {
        value = null;
        // Null is settled before the type is looked at, so the converters below never see it. An
        // allowed null returns true with value still null.
        if (json.ValueKind == JsonValueKind.Null)
            return nullable || Fail(file, where, "must not be null");
        // An int? is converted as an int from here on; whether null is allowed was decided above.
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type == typeof(int))
        {
            if (!TryInt(json, out var i)) return Fail(file, where, $"{ExpectedInteger}, found {DescribeNumber(json)}");
            value = i;
            return true;
        }
        if (type == typeof(float))
        {
            // A number such as 1e40 is of the right kind but too large for a float, so it gets the
            // message with the range.
            if (!TryFloat(json, out var f))
                return Fail(file, where, json.ValueKind == JsonValueKind.Number
                    ? $"expected a number from {float.MinValue} to {float.MaxValue}, found {json.GetRawText()}"
                    : $"expected a number, found {Describe(json)}");
            value = f;
            return true;
        }
        if (type == typeof(bool))
        {
            if (json.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                return Fail(file, where, $"expected true or false, found {Describe(json)}");
            value = json.GetBoolean();
            return true;
        }
        if (type == typeof(string))
        {
            if (json.ValueKind != JsonValueKind.String) return Fail(file, where, $"expected a string, found {Describe(json)}");
            value = json.GetString();
            return true;
        }
        if (type.IsEnum) return TryEnum(json, type, file, where, out value);
        // Set runs only when the array was read, so the indexes below its length are filled.
        if (type == typeof(Vector3)) return TryFloats(json, 3, file, where, out var v3) && Set(out value, new Vector3(v3[0], v3[1], v3[2]));
        if (type == typeof(Color)) return TryFloats(json, 4, file, where, out var c) && Set(out value, new Color(c[0], c[1], c[2], c[3]));
        if (type == typeof(Int2)) return TryInt2(json, file, where, out value);
        if (type.IsArray) return TryList(json, type.GetElementType()!, file, where, out value, asArray: true);
        // Only List<T> itself matches. A field declared as an interface such as IList<T> would
        // fall through to TryEmbedded.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return TryList(json, type.GetGenericArguments()[0], file, where, out value, asArray: false);
        if (typeof(ConfigAsset).IsAssignableFrom(type)) return TryReference(json, type, file, where, out value);
        if (type == typeof(Template)) return TryNamed(json, "template", resolver.FindTemplate, file, where, out value);
        if (type == typeof(Sprite)) return TryNamed(json, "sprite", resolver.FindSprite, file, where, out value);
        if (type == typeof(AudioClip)) return TryNamed(json, "sound", resolver.FindClip, file, where, out value);
        if (type == typeof(PhysicMaterial)) return TryNamed(json, "physics material", resolver.FindMaterial, file, where, out value);
        if (type == typeof(UltimateData)) return TryUltimate(json, file, where, out value);
        // Last resort: the type must be registered in AssetKinds.Embedded, or the field is
        // reported as one that cannot be set.
        return TryEmbedded(json, type, file, where, out value);
    }

    /// <summary>
    /// Returns true so that storing the result can be the last operand of an &amp;&amp; chain.
    /// </summary>
    private static bool Set(out object? value, object result)
    {
        value = result;
        return true;
    }

    private static bool TryFloat(JsonElement json, out float value)
    {
        value = 0f;
        // TryGetSingle throws on anything but a number, so the kind is tested first. It can return
        // infinity for a number that is too large, which IsFinite turns into a failure.
        return json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out value) && float.IsFinite(value);
    }

    private bool TryFloats(JsonElement json, int count, string file, string where, out float[] values)
    {
        values = new float[count];
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != count)
            return Fail(file, where, $"expected an array of {count} numbers, found {Describe(json)}");
        var i = 0;
        foreach (var item in json.EnumerateArray())
        {
            // Stops at the first bad item, unlike TryList. The array is then only partly filled.
            if (!TryFloat(item, out values[i])) return Fail(file, $"{where}[{i}]", $"expected a number, found {Describe(item)}");
            i++;
        }
        return true;
    }

    private bool TryInt2(JsonElement json, string file, string where, out object? value)
    {
        value = null;
        // Anything that is not an array becomes an empty one, so the length test below covers both
        // cases with one message.
        var items = json.ValueKind == JsonValueKind.Array ? json.EnumerateArray().ToArray() : [];
        if (items.Length != 2 || !TryInt(items[0], out var x) || !TryInt(items[1], out var y))
            return Fail(file, where, $"expected an array of 2 integers from {int.MinValue} to {int.MaxValue}, found {Describe(json)}");
        value = new Int2(x, y);
        return true;
    }

    private static readonly string ExpectedInteger = $"expected an integer from {int.MinValue} to {int.MaxValue}";

    // A whole number out of range is named as such, so the author sees it is the size, not the kind, that is wrong.
    private static string DescribeNumber(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetDecimal(out var d) && d == decimal.Truncate(d) ? json.GetRawText()
        : json.ValueKind == JsonValueKind.Number ? $"the number {json.GetRawText()}"
        : Describe(json);

    private static bool TryInt(JsonElement json, out int value)
    {
        value = 0;
        // TryGetInt32 also throws on other kinds. It refuses 1.5 and 3000000000; DescribeNumber
        // then words the first as "the number 1.5" and shows the second as plain digits beside the
        // allowed range.
        return json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out value);
    }

    private bool TryEnum(JsonElement json, Type type, string file, string where, out object? value)
    {
        value = null;
        var name = json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        // Enum.Parse alone would also accept digits and comma-separated names. Comparing with the
        // declared names first keeps those out, and the match is case-sensitive.
        if (name is null || Array.IndexOf(Enum.GetNames(type), name) < 0)
            return Fail(file, where, $"expected one of {Names(Enum.GetNames(type))}, found {json.GetRawText()}");
        value = Enum.Parse(type, name);
        return true;
    }

    private bool TryList(JsonElement json, Type element, string file, string where, out object? value, bool asArray)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Array) return Fail(file, where, $"expected an array, found {Describe(json)}");
        // The element type is known only at run time, so both forms are built by reflection and
        // used through IList. An array gets its full length now, because its Add would throw.
        var list = asArray ? Array.CreateInstance(element, json.GetArrayLength()) : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        var ok = true;
        var i = 0;
        foreach (var item in json.EnumerateArray())
        {
            // A null item is refused whatever the element type. A bad item does not end the loop,
            // so the others are still checked.
            if (TryConvert(item, element, nullable: false, file, $"{where}[{i}]", out var converted))
            {
                if (asArray) list[i] = converted;
                else list.Add(converted);
            }
            else ok = false;
            // Counts failed items too, so the index in a message matches the position in the JSON.
            i++;
        }
        value = list;
        return ok;
    }

    private bool TryReference(JsonElement json, Type type, string file, string where, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.String) return Fail(file, where, $"expected the path of a {type.Name}, found {Describe(json)}");
        var path = json.GetString()!;
        // The key is the path below the root without ".json", with forward slashes and exact case.
        // The asset found may not have its fields set yet, which lets two assets refer to each
        // other.
        if (!_entries.TryGetValue(path, out var target)) return Fail(file, where, $"no asset at '{path}'");
        // An asset of a derived type is accepted where the field names its base type.
        if (!type.IsInstanceOfType(target.Asset))
            return Fail(file, where, $"'{path}' is a {target.Asset.GetType().Name}, not a {type.Name}");
        value = target.Asset;
        return true;
    }

    private bool TryNamed<T>(JsonElement json, string what, Func<string, T?> find, string file, string where, out object? value)
        where T : class
    {
        value = null;
        if (json.ValueKind != JsonValueKind.String) return Fail(file, where, $"expected the name of a {what}, found {Describe(json)}");
        var name = json.GetString()!;
        value = find(name);
        return value is not null || Fail(file, where, $"no {what} named '{name}'");
    }
}
