using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// Something drawn in the world. Renderers face the camera and are drawn back to front by depth, then by
/// <see cref="sortingOrder"/>; derived classes add their primitives in <see cref="Draw"/>.
/// </summary>
public abstract class Renderer : Behaviour
{
    internal int Slot = -1;
    internal long Sequence;

    /// <summary>Higher is drawn later, over lower ones at the same depth.</summary>
    public int sortingOrder { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>This renderer's own parameters, made on first use.</summary>
    public Material material => _material ??= new Material();

    /// <summary>The material when something has used it, without making one.</summary>
    protected Material? SharedMaterial => _material;

    private Material? _material;

    /// <summary>Adds this frame's drawing.</summary>
    public abstract void Draw(in RenderContext context, DrawList list);

    protected override void OnEnable() => gameObject.Host.Module<RenderModule>().AddRenderer(this);

    protected override void OnDisable() => gameObject.Host.Module<RenderModule>().RemoveRenderer(this);
}
