/*
 * Keeps ground under the fight by measuring the horizontal span of the spawned characters, the
 * dead included, and comparing it with the outermost stage segments. When the span nears an end,
 * the segment at the opposite end is carried past it. With fewer than two segments nothing moves.
 */
using Wavebreak.Engine.Objects;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>Carries the segment the fight has left behind ahead of it, so the ground goes on either way.</summary>
    private void MoveBackground()
    {
        if (SpawnedCharacters.Count == 0 || !IsAlive(_currentStageObject)) return;
        var segments = _currentStageObject!.StageSegments;
        if (segments.Length < 2) return;

        var minX = float.PositiveInfinity;
        var maxX = float.NegativeInfinity;
        foreach (var character in SpawnedCharacters)
        {
            var x = character.transform.position.X;
            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x);
        }

        var left = segments[0];
        var right = segments[0];
        foreach (var segment in segments)
        {
            if (segment.position.X < left.position.X) left = segment;
            if (segment.position.X > right.position.X) right = segment;
        }

        // Read before the first move can shift this segment, so the second test still compares
        // with the old edge.
        var leftX = left.position.X;
        var e = _currentStageObject.EnvOffset;
        // With an offset of 20 and the right segment at 20, a character past 30 sends the left one
        // to 40.
        if (maxX > right.position.X + e * 0.5f) MoveSegment(left, right.position.X + e);
        if (minX < leftX - e * 0.5f) MoveSegment(right, left.position.X - e);
    }

    private static void MoveSegment(Transform segmentToMove, float targetX)
    {
        var p = segmentToMove.position;
        segmentToMove.position = p with { X = targetX };
    }
}
