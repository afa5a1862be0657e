namespace Nivaro.Core;

/// <summary>A system that <see cref="Systems.RegisterAutomatically()"/> adds to the systems' own object when it is not in any scene.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = true)]
public sealed class RegisterAutomaticallyAttribute : Attribute;
