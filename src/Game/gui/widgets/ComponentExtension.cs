using Wavebreak.Engine.Objects;

public static class ComponentExtension
{
    /// <summary>The component's transform as a rectangle transform, or null when it is a plain one.</summary>
    public static Wavebreak.Engine.UI.RectTransform? RectTransform(this Component component) =>
        component.transform as Wavebreak.Engine.UI.RectTransform;
}
