using System.Numerics;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Cuts holes out of the graphic on the same object (a dimming layer): each hole is an <see cref="Image"/>
/// anywhere in the UI whose sprite and rect shape the hole, so a hole under a control follows it. The holes
/// are not drawn themselves; the pointer passes through them to whatever lies beneath.
/// </summary>
public sealed class CutoutMask : UIBehaviour, ICanvasRaycastFilter
{
    private readonly List<Image> _holes = [];

    internal int HoleStart;
    internal int HoleCount;
    internal int HoleStamp = -1;

    public IReadOnlyList<Image> holes => _holes;

    public void AddHole(Image hole)
    {
        ArgumentNullException.ThrowIfNull(hole);
        if (hole.CutsFrom == this) return;
        hole.CutsFrom?.RemoveHole(hole);
        hole.CutsFrom = this;
        _holes.Add(hole);
        SetDirty();
    }

    public void RemoveHole(Image hole)
    {
        if (hole.CutsFrom != this) return;
        hole.CutsFrom = null;
        _holes.Remove(hole);
        SetDirty();
    }

    public void ClearHoles()
    {
        foreach (var h in _holes) h.CutsFrom = null;
        _holes.Clear();
        SetDirty();
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint) => !UI.HoleContains(this, screenPoint);

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();

    protected override void OnDestroy() => ClearHoles();
}
