/*
 * Builds the two spawn point sets that end up in the stage's StageData. The party's points hang
 * under the stage root and carry a collider and two markers; the enemies' points hang under the
 * camera point and carry only their component. The rows run away from each other, the party
 * towards negative x and the enemies towards positive x, so index 0 is the front of both.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Scenes;

internal static partial class StageLayoutBuilder
{
    private static readonly Color SlotColor = Color.white.WithAlpha(0.75f);

    /// <summary>The party's points from the front (point 0) backwards: the first hero leads.</summary>
    private static TeamSpawnPoints BuildPartyPoints(Transform parent)
    {
        var set = Child(parent, "PartySpawnPoints", Vector3.Zero);
        var points = new CSpawnPoint[PartyPoints];
        for (var i = 0; i < PartyPoints; i++) points[i] = PartyPoint(set.transform, i);
        return set.AddComponent<TeamSpawnPoints>()
            .Set("_team", TeamType.Player)
            .Set("_spawnPoints", points);
    }

    private static CSpawnPoint PartyPoint(Transform set, int index)
    {
        // Points 0 to 4 stand at x 0, -0.75, -1.5, -2.25 and -3.
        var go = Child(set, $"SpawnPoint{index}", new Vector3(-index * PointSpacing, 0f, 0f));
        go.layer = LayerMask.NameToLayer("SpawnPoint");
        var box = go.AddComponent<BoxCollider>();
        // As wide as the spacing, so neighbouring boxes meet without overlapping: point 1 covers
        // -1.125 to -0.375. The centre at half the height puts the box's foot on the ground at y
        // 0.
        box.size = new Vector3(PointSpacing, 1.6f, 1f);
        box.center = new Vector3(0f, 0.8f, 0f);

        var selection = Child(go.transform, "Selection", new Vector3(0f, 0f, 0.6f));
        var ring = selection.AddComponent<ShapeRenderer>();
        ring.shape = RendererShape.Ellipse;
        ring.size = new Vector2(0.9f, 0.28f);
        ring.color = Palette.TrimLight.WithAlpha(0.55f);
        ring.outlineColor = Palette.Trim;
        ring.outlineWidth = 0.04f;
        // The ring starts hidden while the empty-slot icon below starts visible, matching a point
        // that nobody occupies yet.
        selection.SetActive(false);

        var empty = Child(go.transform, "EmptyIcon", new Vector3(0f, 0.75f, 0.6f));
        var slot = empty.AddComponent<ShapeRenderer>();
        slot.shape = RendererShape.RoundedRectangle;
        slot.size = new Vector2(0.6f, 1.3f);
        slot.cornerRadius = 0.2f;
        slot.color = Color.white.WithAlpha(0.2f);
        slot.outlineColor = SlotColor;
        slot.outlineWidth = 0.05f;
        Plus(empty.transform);

        return go.AddComponent<CSpawnPoint>()
            .Set("_selectionObject", selection.transform)
            .Set("_emptyIcon", empty.transform);
    }

    private static void Plus(Transform icon)
    {
        foreach (var size in new[] { new Vector2(0.3f, 0.07f), new Vector2(0.07f, 0.3f) })
        {
            // The small negative z brings the bars just in front of the slot's fill, which would
            // otherwise share their depth.
            var bar = Child(icon, "Plus", new Vector3(0f, 0f, -0.01f)).AddComponent<ShapeRenderer>();
            bar.size = size;
            bar.color = SlotColor;
        }
    }

    /// <summary>The enemies' points, ahead of the camera point and travelling with it.</summary>
    private static TeamSpawnPoints BuildEnemyPoints(Transform cameraPoint)
    {
        // Positions are local to the camera point: with a lead of 4 the enemies stand 4, 4.75,
        // 5.5, 6.25 and 7 ahead of it, wherever it moves.
        var set = Child(cameraPoint, "EnemySpawnPoints", new Vector3(EnemyLead, 0f, 0f));
        var points = new CSpawnPoint[EnemyPoints];
        for (var i = 0; i < EnemyPoints; i++)
            points[i] = Child(set.transform, $"SpawnPoint{i}", new Vector3(i * PointSpacing, 0f, 0f)).AddComponent<CSpawnPoint>();
        return set.AddComponent<TeamSpawnPoints>()
            .Set("_team", TeamType.Enemy)
            .Set("_spawnPoints", points);
    }
}
