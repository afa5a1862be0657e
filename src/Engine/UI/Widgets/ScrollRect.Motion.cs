/*
 * Moves a scroll view's content each frame and converts its place to and from a normalized
 * position. LateUpdate asks Offset how far the content lies outside its bounds, then springs,
 * glides or stops each axis, and while dragging it derives the velocity from the movement instead.
 * Offset and the normalized accessors all measure through ContentBounds, in the viewport's space.
 * The velocity, previous position and seen versions carry over from one frame to the next, so they
 * are updated after the movement that reads them.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.UI;

public sealed partial class ScrollRect
{
    protected override void LateUpdate()
    {
        if (content is null) return;
        var dt = Time.unscaledDeltaTime;
        var view = viewport;
        // Idle and untouched since the last frame: nothing can move.
        if (!_dragging && _velocity == Vector2.Zero && content.Version == _seenContent && view.Version == _seenView) return;

        var offset = Offset(Vector2.Zero);
        if (dt > 0f && !_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var v = _velocity[axis];
                if (movementType == MovementType.Elastic && offset[axis] != 0f)
                {
                    // While the scrolling flag is set, the spring's smoothing time is tripled, so
                    // it pulls back more gently.
                    var smooth = _scrolling ? elasticity * 3f : elasticity;
                    var edge = position[axis] + offset[axis];
                    position[axis] = SmoothDamp(position[axis], edge, ref v, smooth, dt);
                    // The spring's tail is slow: settle on the edge once it is within half a unit.
                    if (MathF.Abs(edge - position[axis]) < 0.5f && MathF.Abs(v) < 1f)
                    {
                        position[axis] = edge;
                        v = 0f;
                    }
                }
                else if (inertia)
                {
                    // The rate is the share of speed kept per second, whatever the frame rate: at
                    // 0.25, a step of half a second keeps half.
                    v *= MathF.Pow(Math.Clamp(decelerationRate, 0f, 1f), dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    position[axis] += v * dt;
                }
                else
                {
                    v = 0f;
                }
                _velocity[axis] = v;
            }
            // The content has not moved yet, so the intended step is passed as the delta and
            // corrected before it is written.
            if (movementType == MovementType.Clamped) position += Offset(position - content.anchoredPosition);
            SetContentPosition(position);
        }
        if (_dragging && inertia && dt > 0f)
        {
            // The speed is blended in by frame time, about a sixth per frame at 60 frames a second
            // and fully from a tenth of a second, so one uneven frame does not set the glide after
            // release.
            var moved = (content.anchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, moved, Math.Clamp(dt * 10f, 0f, 1f));
        }
        if (!horizontal) _velocity.X = 0f;
        if (!vertical) _velocity.Y = 0f;
        // A resize can change the normalized position without moving the content, so the version
        // is compared as well.
        if (content.anchoredPosition != _prevPosition || content.Version != _seenContent)
        {
            _prevPosition = content.anchoredPosition;
            onValueChanged.Invoke(normalizedPosition);
        }
        _scrolling = false;
        // Read after the listeners have run, so that changes made during this pass do not defeat
        // the idle test in the next frame.
        _seenContent = content.Version;
        _seenView = view.Version;
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to sit inside its bounds.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted || content is null) return Vector2.Zero;
        var view = viewport.rect;
        var (min, max) = ContentBounds();
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !horizontal : !vertical) continue;
            var lo = min[axis] + delta[axis];
            var hi = max[axis] + delta[axis];
            // A view from 0 to 100 with content from -20 to 80 leaves a gap of 20 at the upper
            // end, so the offset is +20. ContentBounds returns boxes at least as large as the
            // view, so one correction per axis is enough.
            if (hi < view.max[axis]) offset[axis] = view.max[axis] - hi;
            else if (lo > view.min[axis]) offset[axis] = view.min[axis] - lo;
        }
        return offset;
    }

    /// <summary>
    /// The content's box in the viewport's space. Content smaller than the view counts as view-sized, grown
    /// away from its pivot, so a short list rests against its pivot's edge.
    /// </summary>
    private (Vector2 Min, Vector2 Max) ContentBounds()
    {
        var c = content!;
        var view = viewport;
        Span<Vector3> corners = stackalloc Vector3[4];
        // Going through world space brings the content's scale and rotation into the box.
        c.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = view.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var viewSize = view.rect.size;
        for (var axis = 0; axis < 2; axis++)
        {
            // Content 40 high with its pivot at the top, in a view of 100, has an excess of 60:
            // all of it goes below, so the top edges are the ones lined up.
            var excess = viewSize[axis] - (max[axis] - min[axis]);
            if (excess <= 0f) continue;
            min[axis] -= excess * c.pivot[axis];
            max[axis] += excess * (1f - c.pivot[axis]);
        }
        return (min, max);
    }

    private float GetNormalized(int axis)
    {
        if (content is null) return 0f;
        var view = viewport.rect;
        var (min, max) = ContentBounds();
        // Room is the distance the content can travel: content of 300 in a view of 100 has 200,
        // and with its lower edge 50 below the view's the result is 0.25.
        var room = (max[axis] - min[axis]) - view.size[axis];
        // Without room there is nothing to divide by, so the answer is just one end or the other.
        if (room <= 0f) return view.min[axis] > min[axis] ? 1f : 0f;
        return (view.min[axis] - min[axis]) / room;
    }

    private void SetNormalized(int axis, float value)
    {
        if (content is null || float.IsNaN(value)) return;
        var view = viewport.rect;
        var (min, max) = ContentBounds();
        var room = (max[axis] - min[axis]) - view.size[axis];
        // The inverse of GetNormalized: with a room of 200, a value of 0.25 puts the content's
        // lower edge 50 below the view's. The value is not clamped here.
        var wantedMin = view.min[axis] - value * room;
        var position = content.anchoredPosition;
        position[axis] += wantedMin - min[axis];
        SetContentPosition(position);
    }

    /// <summary>A critically damped spring toward <paramref name="target"/> that never overshoots it.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps an elasticity of zero from dividing by zero below.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // True when the step passed the target from either side; stopping there with no velocity
        // prevents a swing back.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
