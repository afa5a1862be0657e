/*
 * Holds a parameter's name, type and starting values, all fixed at construction. The hash computed
 * here is the key under which CompiledController indexes the parameter.
 */
namespace Wavebreak.Engine.Animation;

/// <summary>A parameter of a controller and its value when an animator starts.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultFloat, int defaultInt, bool defaultBool)
    {
        this.name = name;
        nameHash = Animator.StringToHash(name);
        this.type = type;
        // All three defaults are stored whatever the type; the controller's Add methods pass 0 or
        // false for those that don't match it.
        this.defaultFloat = defaultFloat;
        this.defaultInt = defaultInt;
        this.defaultBool = defaultBool;
    }

    public string name { get; }

    public int nameHash { get; }

    public AnimatorControllerParameterType type { get; }

    public float defaultFloat { get; }

    public int defaultInt { get; }

    public bool defaultBool { get; }
}
