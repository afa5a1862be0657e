/*
 * Checks that a skeleton rig placed under a UIRig in a canvas is scaled and positioned by that
 * rect instead of by a world camera's view. The test adds a UiDrawLayer to the render module,
 * hangs a TinyRig fighter below the stage, runs a frame and compares the draw list with
 * hand-computed pixels.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tests.UI;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.Rendering;

public sealed class UIRigTests
{
    [Fact]
    public void A_rig_below_a_canvas_rig_graphic_stands_on_the_bottom_middle_of_its_rect()
    {
        using var scene = new UiScene(540, 960);
        scene.Host.DrawEnabled = true;
        var render = scene.Host.Module<RenderModule>();
        render.Layers.Add(new UiDrawLayer(scene.UI));
        // The canvas is drawn at half size: 300 screen pixels for 2 rig units, the feet at (270, 330).
        var stage = UiScene.Rect("Preview", scene.Root, new Vector2(540, 960), new Vector2(400, 600));
        stage.gameObject.AddComponent<UIRig>().unitsHigh = 2f;
        var fighter = new GameObject("Fighter");
        fighter.transform.SetParent(stage, false);
        fighter.AddComponent<SkeletonAnimation>().Initialize(TinyRig.Data);
        fighter.AddComponent<SkeletonRenderer>();

        scene.Host.RunFrame();

        var frame = render.Frame;
        Assert.Equal([DrawCommandKind.Rect, DrawCommandKind.Circle, DrawCommandKind.Capsule, DrawCommandKind.Polygon],
            frame.Commands.ToArray().Select(c => c.Kind));
        // At 150 pixels a unit, the body's centre is 330 + 75 = 405 and the head's is 330 + 180 =
        // 510.
        Assert.Equal(270f, frame[0].Rect.center.X, 2);
        Assert.Equal(330f + 0.5f * 150f, frame[0].Rect.center.Y, 2);
        Assert.Equal(150f, frame[0].Rect.height, 2);
        Assert.Equal(270f, frame[1].A.X, 2);
        Assert.Equal(330f + 1.2f * 150f, frame[1].A.Y, 2);

        // Switched off, the rig is not drawn.
        fighter.SetActive(false);
        scene.Host.RunFrame();
        // An empty list also shows that the stage with its UIRig draws nothing of its own.
        Assert.Equal(0, render.Frame.Commands.Length);
    }
}
