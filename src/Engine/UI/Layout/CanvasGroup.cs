namespace Wavebreak.Engine.UI;

/// <summary>
/// Alpha and input switches for everything below it, multiplied down the hierarchy until a group that
/// ignores its parents.
/// </summary>
public sealed class CanvasGroup : UIBehaviour
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float alpha
    {
        get => _alpha;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_alpha != v) { _alpha = v; SetDirty(); }
        }
    }

    /// <summary>When false, the pointer still lands on the graphics below but nothing there responds.</summary>
    public bool interactable
    {
        get => _interactable;
        set { if (_interactable != value) { _interactable = value; SetDirty(); } }
    }

    /// <summary>When false, the pointer passes through the graphics below to whatever lies beneath.</summary>
    public bool blocksRaycasts
    {
        get => _blocksRaycasts;
        set { if (_blocksRaycasts != value) { _blocksRaycasts = value; SetDirty(); } }
    }

    public bool ignoreParentGroups
    {
        get => _ignoreParentGroups;
        set { if (_ignoreParentGroups != value) { _ignoreParentGroups = value; SetDirty(); } }
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();

    /// <summary>Whether the groups above an object let it respond to the pointer.</summary>
    internal static bool AllowsInteraction(Objects.Transform from)
    {
        for (var t = from; t is not null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup { isActiveAndEnabled: true } g) continue;
                if (!g._interactable) return false;
                if (g._ignoreParentGroups) return true;
            }
        }
        return true;
    }
}
