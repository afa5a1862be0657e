/*
 * Casts a component's transform to RectTransform, throwing InvalidCastException on a plain one.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

internal static class TestExtensions
{
    public static RectTransform rectTransformOf(this Component component) => (RectTransform)component.transform;
}
