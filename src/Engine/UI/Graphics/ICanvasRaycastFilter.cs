using System.Numerics;

namespace Wavebreak.Engine.UI;

/// <summary>A component that refuses the pointer at some points of the graphics on its object and below.</summary>
public interface ICanvasRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
