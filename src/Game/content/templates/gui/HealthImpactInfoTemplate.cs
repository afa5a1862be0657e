using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The floating damage and heal number, pooled in the GUI pool.</summary>
internal static class HealthImpactInfoTemplate
{
    /// <summary>Numbers on screen at once in a crowded fight, made ahead so a battle spawns none.</summary>
    public const int Preload = 48;

    public static Template Create() => new(nameof(HealthImpactInfoElement), () =>
    {
        var root = GuiKit.Box(null!, nameof(HealthImpactInfoElement), -150f, -50f, 300f, 100f);
        var group = root.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        group.interactable = false;
        var text = GuiKit.Words(GuiKit.Fill(root, "Text"), string.Empty, 40f);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        root.gameObject.AddComponent<HealthImpactInfoElement>()
            .Set("_text", text)
            .Set("_canvasGroup", group)
            .Set("_playerDamageColor", Palette.Text)
            .Set("_enemyDamageColor", Palette.Hex("#FF8F8F"))
            .Set("_healColor", Palette.Heal)
            .Set("_spawnOffsetRange", new Vector3(40f, 60f, 0f));
        return root.gameObject;
    });
}
