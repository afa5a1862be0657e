using System.Numerics;
using Client.Base.Gui;
using Client.Gui;
using Utils.Common.Modules.UI;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// The battle screens' own pieces over <see cref="GuiKit"/>. Boxes are given by their lower-left corner and size inside
/// the parent's rect, as on the 1080 × 1920 reference canvas.
/// </summary>
internal static class HudKit
{
    /// <summary>A box anchored at the parent's centre, placed by its own centre.</summary>
    public static RectTransform Centred(Transform parent, string name, float cx, float cy, float w, float h) =>
        GuiKit.Place(parent, name, new Vector2(cx, cy), new Vector2(w, h));

    public static Image Image(Transform parent, string name, string? sprite, float x, float y, float w, float h, bool takesPointer = false) =>
        GuiKit.Picture(GuiKit.Box(parent, name, x, y, w, h), sprite, takesPointer);

    /// <summary>A horizontal fill over the whole of its parent.</summary>
    public static Image FillBar(Transform parent, string name, string sprite)
    {
        var image = GuiKit.Picture(GuiKit.Fill(parent, name), sprite);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillAmount = 1f;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float x, float y, float w, float h, float size,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, bool bold = true) =>
        GuiKit.Words(GuiKit.Box(parent, name, x, y, w, h), text, size, align, color, bold);

    public static AdvancedButton Button(Transform parent, string name, string? sprite, float x, float y, float w, float h, string? caption = null, float size = 44f)
    {
        var image = Image(parent, name, sprite, x, y, w, h, takesPointer: true);
        if (caption is not null) GuiKit.Words(GuiKit.Fill(image.transform, "Label"), caption, size);
        return image.gameObject.AddComponent<AdvancedButton>();
    }
}
