using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>
/// One stage scene: ground, background segments, the party's spawn points and the camera point, which carries
/// the enemies' spawn points ahead of it, so every wave comes in ahead of the party wherever it has walked.
/// </summary>
internal static partial class StageLayoutBuilder
{
    public const int PartyPoints = 5;
    public const int EnemyPoints = 5;

    /// <summary>Between two party or two enemy points: a body's width and a little air.</summary>
    public const float PointSpacing = 0.75f;

    /// <summary>
    /// The first enemy point's distance ahead of the camera point. Between waves the point trails the walking
    /// leader by a little, so a wave still comes in a few steps ahead of the party.
    /// </summary>
    public const float EnemyLead = 4f;

    /// <summary>
    /// The segments' spacing. A segment draws its layers in tiles from one spacing behind its own x to one ahead:
    /// when the fight walks up to a jump, half a spacing of ground still lies ahead of it, and the dead left
    /// behind on a long walk between waves are a long way back before two jumps pull apart.
    /// </summary>
    public const float SegmentWidth = TileWidth * TilesPerSpacing;

    /// <summary>The width the layers are drawn for: wider, and the sun and clouds drift out of the view.</summary>
    private const float TileWidth = 24f;

    /// <summary>Whole tiles per spacing, so neighbouring segments lay their tiles on the same seams.</summary>
    private const int TilesPerSpacing = 2;

    private const int SegmentCount = 3;

    private const float TileOverlap = 0.05f;

    /// <summary>Half the view's height on the 1080 × 1920 reference screen: about eleven units across.</summary>
    private const float ViewSize = 10f;

    /// <summary>The ground line sits at 38 % of the view's height.</summary>
    private const float GroundLine = 0.38f;

    public static void Build(string theme)
    {
        var root = new GameObject("Stage");
        BuildGround(root.transform);
        var segments = BuildSegments(root.transform, theme);
        var party = BuildPartyPoints(root.transform);
        var enemies = BuildCameraPoint(root.transform);
        root.AddComponent<StageData>()
            .Set("_envOffset", SegmentWidth)
            .Set("teamSpawnPoints", new[] { party, enemies })
            .Set("_stageSegments", segments);
    }

    private static void BuildGround(Transform parent)
    {
        var ground = Child(parent, "Ground", Vector3.Zero);
        var box = ground.AddComponent<BoxCollider>();
        // The fight may walk a long way either side; the ground is one static box under all of it.
        box.size = new Vector3(100000f, 1f, 4f);
        box.center = new Vector3(0f, -0.5f, 0f);
    }

    private static Transform[] BuildSegments(Transform parent, string theme)
    {
        var height = ViewSize * 2f;
        var centreY = height * (0.5f - GroundLine);
        var segments = new Transform[SegmentCount];
        for (var i = 0; i < SegmentCount; i++)
        {
            var segment = Child(parent, $"Segment{i}", new Vector3((i - 1) * SegmentWidth, 0f, 0f));
            Layer(segment.transform, $"bg/{theme}/far", centreY, height, 30f);
            Layer(segment.transform, $"bg/{theme}/middle", centreY, height, 20f);
            Layer(segment.transform, $"bg/{theme}/near", centreY, height, 10f);
            segments[i] = segment.transform;
        }
        return segments;
    }

    private static void Layer(Transform segment, string sprite, float centreY, float height, float depth)
    {
        // Neighbouring segments draw the same tiles where they overlap, so the seams never move.
        for (var i = -TilesPerSpacing; i <= TilesPerSpacing; i++)
        {
            var go = Child(segment, sprite, new Vector3(i * TileWidth, centreY, depth));
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = new Sprite(sprite);
            // A hair wider than the spacing: the tiles' soft edges lie under their neighbours instead of
            // showing a light line at every join.
            renderer.size = new Vector2(TileWidth + TileOverlap, height);
        }
    }

    private static TeamSpawnPoints BuildCameraPoint(Transform parent)
    {
        var point = Child(parent, "CameraPoint", Vector3.Zero);
        var height = ViewSize * 2f * (0.5f - GroundLine);
        // Team selection looks a little ahead of the point, so the whole party and the first enemies show.
        var selection = VirtualCameraOf(point.transform, "SelectionCamera", new Vector3(1f, height, -10f), active: true);
        var battle = VirtualCameraOf(point.transform, "BattleCamera", new Vector3(0f, height, -10f), active: false);
        point.AddComponent<CCameraPoint>()
            .Set("_selectionCamera", selection)
            .Set("_battleCamera", battle);
        return BuildEnemyPoints(point.transform);
    }

    private static VirtualCamera VirtualCameraOf(Transform point, string name, Vector3 offset, bool active)
    {
        var go = Child(point, name, offset);
        var camera = go.AddComponent<VirtualCamera>();
        camera.follow = point;
        camera.offset = offset;
        camera.blendTime = 0.6f;
        camera.orthographicSize = SCamera.ReferenceOrthographicSize(ViewSize, Screen.width, Screen.height);
        go.SetActive(active);
        return camera;
    }

    private static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go;
    }
}
