/*
 * Builds a column of statistics for the heroes, one row each with a portrait, a bar and a value.
 * Column draws the heading, calls Row for each place and returns the rows from top to bottom, so
 * index 0 is the highest.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The battle statistics lists of the HUD and of the results: a titled column of hero rows.</summary>
internal static class StatRowKit
{
    public const int Rows = 5;
    private const float RowHeight = 64f;

    /// <summary>A column of rows under its title and icon, filling the given box from the top.</summary>
    public static CharacterStatInfoElement[] Column(Transform parent, string name, string title, string icon, string bar, float x, float y, float w, float h)
    {
        var column = GuiKit.Box(parent, name, x, y, w, h);
        HudKit.Image(column, "Icon", icon, 0f, h - 52f, 48f, 48f);
        HudKit.Label(column, "Title", title, 54f, h - 52f, w - 54f, 48f, 28f, TextAnchor.MiddleLeft, Palette.Muted);
        var rows = new CharacterStatInfoElement[Rows];
        // Heights are measured from the bottom, so each row steps down by 70 from below the
        // heading. With h = 600 the rows stand at 466, 396, 326, 256 and 186. The last is at h -
        // 414, so a column lower than 414 would push it out of the box.
        for (var i = 0; i < Rows; i++) rows[i] = Row(column, i, bar, w, h - 64f - (i + 1) * (RowHeight + 6f));
        return rows;
    }

    private static CharacterStatInfoElement Row(Transform parent, int index, string bar, float w, float y)
    {
        var row = GuiKit.Box(parent, "Row" + index, 0f, y, w, RowHeight);
        HudKit.Image(row, "Back", "ui/panel-inner", 0f, 0f, w, RowHeight);
        var portrait = HudKit.Image(row, "Portrait", null, 4f, 4f, RowHeight - 8f, RowHeight - 8f);
        // The track starts right of the portrait and ends 6 short of the row's edge. Its rectangle
        // is handed over with that of the bar, so the bar can be sized against it.
        var track = HudKit.Image(row, "Track", "ui/bar-track", RowHeight + 2f, 10f, w - RowHeight - 8f, 22f);
        var fill = GuiKit.Picture(GuiKit.Fill(track.transform, "Bar"), bar);
        var value = HudKit.Label(row, "Value", "0", RowHeight + 4f, 30f, w - RowHeight - 12f, 34f, 28f, TextAnchor.MiddleLeft);
        return row.gameObject.AddComponent<CharacterStatInfoElement>()
            .Set("_portrait", portrait)
            .Set("_statData", value)
            .Set("_progressBar", (RectTransform)fill.transform)
            .Set("_progressMaxBar", (RectTransform)track.transform);
    }
}
