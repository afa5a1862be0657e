/*
 * Paints character rigs frozen at chosen moments, for two gallery pages: Build makes a table of
 * rigs by poses, CloseUp shows each rig large in two poses. Both follow the same steps for a
 * figure: a new skeleton and animation state, set the animation, advance it to the wanted time,
 * apply it to the skeleton, paint. Neither adds to the drawn set, so nothing shown here counts
 * towards sprite coverage.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using Wavebreak.Game.Content.Art.Rigs;

namespace Wavebreak.ArtGallery;

/// <summary>Every rig in a row of poses: setup, idle, run, the strike of each attack, hit, falling, waving.</summary>
internal static class RigPage
{
    /// <summary>
    /// Each entry is one column of Build, captioned with its name and time. The number of entries
    /// sets the column width, 1640 / 12 or about 137 on an 1800-wide page, so adding one shifts the
    /// whole picture.
    /// </summary>
    private static readonly (string Animation, float Time)[] Poses =
    [
        ("Idle", 0f), ("Idle2", 0.8f), ("Run", 0.12f), ("Run", 0.37f), ("Attack1", 0.15f), ("Attack1", 0.25f), ("Attack2", 0.2f), ("Attack2", 0.3f),
        ("Attack3", 0.22f), ("Hit", 0.07f), ("Die", 0.45f), ("Hi", 0.2f),
    ];

    /// <summary>Every rig large, in its idle pose and at the strike of its first attack.</summary>
    public static void CloseUp(DrawList list, float width, float height, HashSet<string> drawn)
    {
        var names = CharacterRigs.Names.ToArray();
        list.Rect(new RectF(0, 0, width, height), Palette.Hex("#3C5A7A"));
        list.Rect(new RectF(0, 0, width, 40), Palette.Hex("#4E8A3A"));
        list.Rect(new RectF(0, height / 2f, width, 40), Palette.Hex("#4E8A3A"));
        var colW = width / 8f;
        for (var i = 0; i < names.Length; i++)
        {
            var data = CharacterRigs.Find(names[i])!;
            // Eight rigs to a row, the first eight in the upper half. On an 1800 by 1200 page,
            // index 9 stands at x 337.5, y 40. The two rows have room for 16 rigs, and the 40 puts
            // the feet on top of the green strips.
            var feet = new Vector2((i % 8 + 0.5f) * colW, (i < 8 ? height / 2f : 0) + 40);
            foreach (var (anim, t, dx) in ((string, float, float)[])[("Idle", 0f, -50f), ("Attack1", 0.25f, 50f)])
            {
                // A new skeleton and state for each figure, so no pose carries over or blends into
                // the next.
                var skeleton = new Skeleton(data);
                using var state = new AnimationState(data);
                state.SetAnimation(0, anim, loop: false);
                state.Update(t);
                state.Apply(skeleton);
                RigPainter.Paint(list, skeleton, feet + new Vector2(dx, 0), 150f);
            }
            list.Text(names[i], new RectF(feet.X - colW / 2f, feet.Y - 34, colW, 24), 16, Color.white);
        }
    }

    public static void Build(DrawList list, float width, float height, HashSet<string> drawn)
    {
        var names = CharacterRigs.Names.ToArray();
        // The 40 is split into 30 for the captions at the top and 10 left free at the bottom: the
        // last row's y comes out at 10 whatever the number of rigs.
        var rowH = (height - 40) / names.Length;
        var colW = (width - 160) / Poses.Length;
        list.Rect(new RectF(0, 0, width, height), Palette.Hex("#3C5A7A"));
        for (var row = 0; row < names.Length; row++)
        {
            var y = height - 30 - (row + 1) * rowH;
            list.Rect(new RectF(0, y, width, 2), Palette.Hex("#2A4058"));
            list.Text(names[row], new RectF(6, y, 150, rowH), 14, Color.white, TextAnchor.MiddleLeft);
            for (var col = 0; col < Poses.Length; col++)
            {
                var (anim, t) = Poses[col];
                var data = CharacterRigs.Find(names[row])!;
                // A rig without this animation leaves its cell empty, so the other columns stay in
                // line.
                if (data.FindAnimation(anim) is null) continue;
                var skeleton = new Skeleton(data);
                using var state = new AnimationState(data);
                state.SetAnimation(0, anim, loop: false);
                // Starting from zero, one update by t lands on the wanted moment. Apply must
                // follow, since it carries the pose over to the skeleton that is painted.
                state.Update(t);
                state.Apply(skeleton);
                RigPainter.Paint(list, skeleton, new Vector2(160 + (col + 0.5f) * colW, y + 6), rowH * 0.52f);
            }
        }
        for (var col = 0; col < Poses.Length; col++)
            list.Text($"{Poses[col].Animation} {Poses[col].Time:0.##}", new RectF(160 + col * colW, height - 28, colW, 24), 14, Color.white);
    }
}
