/*
 * Gives typed access to the controller's parameters by name or by hash. Find checks that the
 * parameter exists with exactly the requested type and returns its index in _values, where the
 * store and get helpers touch the matching field. A failed lookup gives -1, which setters ignore
 * and getters turn into a default value, so a wrong name or type doesn't throw. Stored values have
 * no effect until Step tests the transitions.
 */
namespace Wavebreak.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// The lookup uses only the hash; the name goes along for the warning text.
    /// </summary>
    public void SetInteger(string name, int value) => StoreInt(Find(name, StringToHash(name), AnimatorControllerParameterType.Int), value);

    /// <summary>
    /// Skips hashing the name, but a warning can then show only the hash.
    /// </summary>
    public void SetInteger(int id, int value) => StoreInt(Find(null, id, AnimatorControllerParameterType.Int), value);

    public void SetFloat(string name, float value) => StoreFloat(Find(name, StringToHash(name), AnimatorControllerParameterType.Float), value);

    public void SetFloat(int id, float value) => StoreFloat(Find(null, id, AnimatorControllerParameterType.Float), value);

    /// <summary>
    /// Triggers share the Bool field, yet the type check keeps them apart: calling this on a
    /// trigger changes nothing.
    /// </summary>
    public void SetBool(string name, bool value) => StoreBool(Find(name, StringToHash(name), AnimatorControllerParameterType.Bool), value);

    public void SetBool(int id, bool value) => StoreBool(Find(null, id, AnimatorControllerParameterType.Bool), value);

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires.</summary>
    public void SetTrigger(string name) => StoreBool(Find(name, StringToHash(name), AnimatorControllerParameterType.Trigger), true);

    /// <summary>
    /// A trigger is a flag, not a counter: setting it twice before a transition takes it counts
    /// once.
    /// </summary>
    public void SetTrigger(int id) => StoreBool(Find(null, id, AnimatorControllerParameterType.Trigger), true);

    /// <summary>
    /// Withdraws a trigger that no transition has taken yet.
    /// </summary>
    public void ResetTrigger(string name) => StoreBool(Find(name, StringToHash(name), AnimatorControllerParameterType.Trigger), false);

    public void ResetTrigger(int id) => StoreBool(Find(null, id, AnimatorControllerParameterType.Trigger), false);

    /// <summary>
    /// Returns 0 when the lookup fails, which the caller can't tell from a stored 0.
    /// </summary>
    public int GetInteger(string name) => Get(Find(name, StringToHash(name), AnimatorControllerParameterType.Int)).Int;

    public int GetInteger(int id) => Get(Find(null, id, AnimatorControllerParameterType.Int)).Int;

    public float GetFloat(string name) => Get(Find(name, StringToHash(name), AnimatorControllerParameterType.Float)).Float;

    public float GetFloat(int id) => Get(Find(null, id, AnimatorControllerParameterType.Float)).Float;

    public bool GetBool(string name) => Get(Find(name, StringToHash(name), AnimatorControllerParameterType.Bool)).Bool;

    public bool GetBool(int id) => Get(Find(null, id, AnimatorControllerParameterType.Bool)).Bool;

    /// <summary>Whether a trigger is set and not yet taken by a transition.</summary>
    public bool IsTriggerSet(string name) => Get(Find(name, StringToHash(name), AnimatorControllerParameterType.Trigger)).Bool;

    private void StoreInt(int index, int value)
    {
        if (index >= 0) _values[index].Int = value;
    }

    private void StoreFloat(int index, float value)
    {
        if (index >= 0) _values[index].Float = value;
    }

    private void StoreBool(int index, bool value)
    {
        if (index >= 0) _values[index].Bool = value;
    }

    /// <summary>
    /// The default reads as 0, 0f or false, depending on the field the caller picks.
    /// </summary>
    private ParameterValue Get(int index) => index >= 0 ? _values[index] : default;

    /// <summary>The parameter's index, or -1 (with a warning) when the controller has no such parameter of that type.</summary>
    private int Find(string? name, int hash, AnimatorControllerParameterType type)
    {
        // Without a controller this is -1 too, so parameters can't be set before one is assigned.
        var index = _compiled?.ParameterIndex(hash) ?? -1;
        // No conversion takes place: asking for a Float on an Int parameter fails.
        if (index >= 0 && _compiled!.Parameters[index].type == type) return index;
        if (logWarnings)
        {
            var what = name is null ? $"with hash {hash}" : $"'{name}'";
            // The missing controller is tested first because the other two messages read from it.
            Warn(_compiled is null
                ? $"Animator on '{gameObject.name}' has no controller: parameter {what} is not set"
                : index < 0
                    ? $"Animator on '{gameObject.name}': controller '{_compiled.Source.name}' has no parameter {what}"
                    : $"Animator on '{gameObject.name}': parameter {what} is a {_compiled.Parameters[index].type}, not a {type}");
        }
        return -1;
    }
}
