using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

public sealed partial class STutorial
{
    /// <summary>Moves the "PartySlot" target over the screen point the main camera shows the world point at.</summary>
    public void SetTargetPosition(Vector3 worldPoint)
    {
        RefreshTargets();
        if (!_targets.TryGetValue(PartySlotId, out var slot)) return;
        var screen = _camera!.MainCamera.WorldToScreenPoint(worldPoint);
        slot.transform.position = new Vector3(screen.X, screen.Y, slot.transform.position.Z);
    }

    /// <summary>
    /// Enters every target of the loaded scenes under its id. The first active one in tree order wins, so a
    /// parked pool copy or a repeated id on a hidden control never takes the hole; known ids are kept.
    /// </summary>
    private void RefreshTargets()
    {
        var found = new Dictionary<string, TutorialTarget>(StringComparer.Ordinal);
        foreach (var scene in EngineHost.Require().Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                foreach (var target in root.GetComponentsInChildren<TutorialTarget>(includeInactive: true))
                {
                    if (!found.TryGetValue(target.TutorialId, out var first) ||
                        (!first.gameObject.activeInHierarchy && target.gameObject.activeInHierarchy))
                        found[target.TutorialId] = target;
                }
            }
        }
        foreach (var (id, target) in found) _targets[id] = target;
    }

    private TutorialTarget? ActiveTarget(string? id) =>
        id is not null && _targets.TryGetValue(id, out var target) && IsAlive(target) && target.gameObject.activeInHierarchy ? target : null;

    private void ApplyCheatHoles()
    {
        if (!_config!.Core.Cheats)
        {
            HideHole(_unmaskedCheatsToggleRect!);
            HideHole(_unmaskedCheatsPanelRect!);
            return;
        }
        PlaceHole(_unmaskedCheatsToggleRect!, CheatsToggleId, show: true);
        PlaceHole(_unmaskedCheatsPanelRect!, CheatsPanelId, ShowCheatsPanel.Value);
    }

    private void ApplyCheatsPanelHole(bool open)
    {
        RefreshTargets();
        PlaceHole(_unmaskedCheatsPanelRect!, CheatsPanelId, open);
    }

    private void PlaceHole(RectTransform hole, string id, bool show)
    {
        if (!show || !_targets.TryGetValue(id, out var target) || !IsAlive(target))
        {
            HideHole(hole);
            return;
        }
        hole.gameObject.SetActive(true);
        hole.SetParent(target.Rect, false);
        CoverTarget(hole, target);
    }

    /// <summary>The hole takes the target's pivot and size, pinned to that pivot so it follows the target.</summary>
    private static void CoverTarget(RectTransform hole, TutorialTarget target)
    {
        var rect = target.Rect;
        hole.pivot = rect.pivot;
        hole.anchorMin = hole.anchorMax = rect.pivot;
        hole.anchoredPosition = Vector2.Zero;
        hole.sizeDelta = new Vector2(rect.rect.width, rect.rect.height);
    }

    private static void HideHole(RectTransform hole)
    {
        hole.gameObject.SetActive(false);
        hole.sizeDelta = Vector2.Zero;
    }
}
