namespace Wavebreak.Engine.Rendering;

/// <summary>What a world shape renderer fills.</summary>
public enum RendererShape : byte
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Ellipse,

    /// <summary>Along the local x axis: size.x long end to end, size.y thick.</summary>
    Capsule,

    /// <summary>Along the local x axis, size.x long and size.y wide.</summary>
    Line,

    /// <summary>The renderer's points, in local units.</summary>
    Polygon,
}
