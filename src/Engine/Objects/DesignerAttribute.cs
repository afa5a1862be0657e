namespace Wavebreak.Engine.Objects;

/// <summary>
/// Marks a private field that a template builder, a scene builder or the design-data loader sets by name,
/// the way an editor would.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class DesignerAttribute : Attribute;
