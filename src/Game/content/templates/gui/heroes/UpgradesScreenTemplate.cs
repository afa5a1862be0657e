using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.HeroKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// The upgrade tree between the bars. Its scroll view is drawn in the tree's own units, four nodes tall, scaled
/// down to the room between the bars, so the chain's spacing stays what the tree expects.
/// </summary>
internal static class UpgradesScreenTemplate
{
    private const float TreeViewHeight = 4 * UpgradeNodeTemplate.NodeSize;
    private const float Room = 1920f - CharactersScreenTemplate.TopRoom - CharactersScreenTemplate.BottomRoom + 150f;

    public static Template Create() => new(nameof(UpgradesScreen), Build);

    private static GameObject Build()
    {
        var screen = Root<UpgradesScreen>(nameof(UpgradesScreen), out var root);
        Label(Place(root, "Header", Top, new Vector2(0f, -200f), new Vector2(1000f, 80f)), "Title", "UPGRADES", Vector2.Zero, new Vector2(1000f, 80f), 56f);

        var scale = Room / TreeViewHeight;
        var frame = Place(root, "Tree", new Vector2(0f, (CharactersScreenTemplate.BottomRoom - CharactersScreenTemplate.TopRoom + 150f) / 2f),
            new Vector2(1040f / scale, TreeViewHeight));
        frame.localScale = new Vector3(scale, scale, 1f);
        frame.gameObject.AddComponent<RectMask>();
        frame.gameObject.AddComponent<Image>().color = Color.clear;
        var content = Fill(frame, "Content");
        // The chain runs left of the middle, leaving room for the buy windows on the right.
        content.pivot = new Vector2(0.3f, 0.5f);
        var scroll = frame.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;

        var parking = Place(root, "Parking", Vector2.Zero, Vector2.Zero);
        parking.gameObject.SetActive(false);
        var locked = Image(parking, "LockedBackground", null, Vector2.Zero, new Vector2(3 * 1040f / scale, 8000f)).rectTransform;
        locked.pivot = new Vector2(0.5f, 0f);
        locked.GetComponent<Image>()!.color = Palette.Darker(Palette.PanelSolid, 0.5f).WithAlpha(0.55f);
        Image(locked, "Edge", null, Bottom, new Vector2(0f, 4f), new Vector2(3 * 1040f / scale, 8f)).color = Palette.TrimDark;
        var lockFrame = Place(content, "LockFrame", Top, new Vector2(0f, -UpgradeNodeTemplate.NodeSize / 2f), new Vector2(10f, 10f));

        screen
            // Puts the first of the eight shipped upgrades at the bottom of the chain.
            .Set("_yStartPos", -2894.8f)
            .Set("_upgradeButtonPrefab", UpgradeNodeTemplate.Template)
            .Set("_scrollViewContent", content)
            .Set("_scrollRect", scroll)
            .Set("_lockedBackground", locked)
            .Set("_lockFrame", lockFrame);
        return root.gameObject;
    }
}
