using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Testing;

public sealed partial class GameHost
{
    private const float ReferenceWidth = 1080f;

    /// <summary>
    /// A real press and release at the middle of the control at <paramref name="path"/>: object names from a
    /// screen's root, '/'-separated ("LobbyScreen/Play").
    /// </summary>
    /// <exception cref="GameHostException">The path names nothing, an inactive object, or a control the pointer cannot reach.</exception>
    public void Click(string path)
    {
        Engine.MakeCurrent();
        var control = ControlPaths.Find(Engine, path, out var missing)
            ?? throw new GameHostException($"Click \"{path}\": {missing}");
        if (!control.gameObject.activeInHierarchy)
            throw new GameHostException($"Click \"{path}\": the control is inactive ({ControlPaths.InactivePart(control)} is switched off)");
        if (control is not RectTransform rect)
            throw new GameHostException($"Click \"{path}\": {control.gameObject.name} is not a UI control");

        Canvas.ForceUpdateCanvases();
        var centre = Centre(rect);
        var hit = EventSystem.current.Raycast(centre);
        if (!hit.isValid)
            throw new GameHostException($"Click \"{path}\": the pointer at {centre} reached nothing (the control takes no pointer)");
        if (!hit.gameObject!.transform.IsChildOf(control))
            throw new GameHostException($"Click \"{path}\": the control is covered; the pointer at {centre} reached {ControlPaths.Describe(hit.gameObject.transform)}");
        Press(centre);
    }

    /// <summary>A touch at a point of the 1080-wide reference canvas, measured from its lower-left corner.</summary>
    public void Tap(Vector2 canvasPixels)
    {
        Engine.MakeCurrent();
        Press(canvasPixels * (Engine.Screen.width / ReferenceWidth));
    }

    private void Press(Vector2 screen)
    {
        Engine.Input.PointerDown(screen);
        Engine.RunFrame();
        Engine.Input.PointerUp(screen);
        Engine.RunFrame();
    }

    private static Vector2 Centre(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
    }
}
