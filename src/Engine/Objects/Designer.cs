/*
 * Finds the marked fields of a class by reflection, caches them per type, and reads or writes them
 * by name. Set looks up the field, converts the value if its type does not fit, and stores it.
 * Unknown names and failed conversions surface as ArgumentException.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Wavebreak.Engine.Objects;

/// <summary>Sets <see cref="DesignerAttribute"/> fields by name; a misspelt name fails at once.</summary>
public static class Designer
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Cache = new();

    public static IReadOnlyDictionary<string, FieldInfo> FieldsOf(Type type) => Cache.GetOrAdd(type, Collect);

    public static FieldInfo Field(Type type, string name)
    {
        if (FieldsOf(type).TryGetValue(name, out var field)) return field;
        throw new ArgumentException($"{type.Name} has no designer field '{name}'", nameof(name));
    }

    public static void Set(object target, string name, object? value)
    {
        var field = Field(target.GetType(), name);
        // Null and values that already fit skip conversion. An int 2 for a float field goes
        // through Convert and is stored as 2f.
        if (value is not null && !field.FieldType.IsInstanceOfType(value))
            value = Convert(value, field.FieldType, target.GetType(), name);
        field.SetValue(target, value);
    }

    public static object? Get(object target, string name) => Field(target.GetType(), name).GetValue(target);

    /// <summary>Fluent form for builders: <c>go.AddComponent&lt;X&gt;().Set("_speed", 2f)</c>.</summary>
    public static T Set<T>(this T target, string name, object? value) where T : class
    {
        // The cast picks the non-generic overload; without it this method would call itself
        // without end.
        Set((object)target, name, value);
        return target;
    }

    private static object Convert(object value, Type to, Type owner, string name)
    {
        try
        {
            // Takes the number as it is, so one that matches no member of the enum is not refused.
            if (to.IsEnum) return Enum.ToObject(to, value);
            if (to.IsArray && value is System.Collections.IList list)
            {
                // Builds a new array of the field's element type, converting only elements that do
                // not fit: a list of 1 and 2 for a float[] becomes 1f and 2f. Later changes to the
                // list do not reach the field.
                var element = to.GetElementType()!;
                var array = Array.CreateInstance(element, list.Count);
                for (var i = 0; i < list.Count; i++)
                    array.SetValue(list[i] is null || element.IsInstanceOfType(list[i]) ? list[i] : System.Convert.ChangeType(list[i], element, System.Globalization.CultureInfo.InvariantCulture), i);
                return array;
            }
            // ChangeType cannot target a nullable type, so a float? field is converted as float.
            // The invariant culture makes "1.5" parse alike on every machine.
            return System.Convert.ChangeType(value, Nullable.GetUnderlyingType(to) ?? to, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or ArgumentException)
        {
            // Names the class, field and both types, and keeps the cause as the inner exception.
            throw new ArgumentException($"{owner.Name}.{name} is {to.Name}, not {value.GetType().Name}", nameof(value), e);
        }
    }

    private static Dictionary<string, FieldInfo> Collect(Type type)
    {
        var fields = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        // Climbs the base classes because reflection on a derived type does not return the private
        // fields of its bases.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                // The most derived class is visited first, so TryAdd lets its field win over a
                // base field of the same name.
                if (f.IsDefined(typeof(DesignerAttribute), false)) fields.TryAdd(f.Name, f);
            }
        }
        return fields;
    }
}
