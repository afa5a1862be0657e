using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.UI;

/// <summary>The graphic the pointer landed on, and whether the groups above it let it respond.</summary>
public readonly record struct RaycastResult(Graphic? graphic, Vector2 screenPosition, int sortingOrder, bool interactable)
{
    public GameObject? gameObject => graphic?.gameObject;

    public bool isValid => graphic is not null;
}
