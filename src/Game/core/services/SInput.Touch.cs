/*
 * Reads the first touch once a frame while input is enabled and turns its phases into start, hold
 * and end commands. Poll is driven by the subscription made in ServiceInitialization and sends
 * each position through Publish. The start and end positions are kept between frames, and when the
 * touch ends Swipes compares them.
 */
using System.Numerics;
using Wavebreak.Engine.Input;
using Wavebreak.Engine.Reactive;
using Wavebreak.Engine.UI;
using TouchInput = Wavebreak.Engine.Input.Input;

namespace Client.Base.AppServices;

public sealed partial class SInput
{
    /// <summary>
    /// A shorter move gets a zero direction, which makes no swipe, since each swipe needs a
    /// component above or below zero.
    /// </summary>
    private const float SwipeMinLength = 0.00001f;

    private Vector3 _previousPosition;
    private Vector3 _startPosition;
    private Vector3 _endPosition;

    /// <summary>
    /// The swipes a touch from <paramref name="start"/> to <paramref name="end"/> makes: up or down when its
    /// direction's x is within the threshold, and independently left or right when its y is.
    /// </summary>
    internal static (bool Up, bool Down, bool Left, bool Right) Swipes(Vector3 start, Vector3 end, float threshold)
    {
        var d = end - start;
        var dir = d.Length() > SwipeMinLength ? Vector3.Normalize(d) : Vector3.Zero;
        var t = threshold;
        // With a threshold of 0.5, a drag of (30, 100) has the direction (0.29, 0.96) and is only
        // an up swipe, while an exact diagonal (0.71, 0.71) is none. Above about 0.71 a diagonal
        // counts as two.
        var vertical = -t < dir.X && dir.X < t;
        var horizontal = -t < dir.Y && dir.Y < t;
        var up = dir.Y > 0 && vertical;
        var down = dir.Y < 0 && vertical;
        var left = dir.X < 0 && horizontal;
        var right = dir.X > 0 && horizontal;
        return (up, down, left, right);
    }

    private void Poll()
    {
        if (TouchInput.touchCount == 0) return;
        var touch = TouchInput.GetTouch(0);
        // Tested before the phase, so a frame with the touch over the UI publishes nothing.
        if (EventSystem.current.IsPointerOverGameObject(touch.fingerId)) return;
        var position = new Vector3(touch.position.X, touch.position.Y, 0f);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                _startPosition = position;
                Publish(OnInputStart, position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Publish(OnInputHold, position);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                _endPosition = position;
                Publish(OnInputEnd, position);
                PublishSwipes();
                break;
        }
    }

    private void Publish(Command<Vector3> command, Vector3 position)
    {
        // Value and delta are set before the command runs so that its handlers read the new ones.
        // Going from (10, 20) to (15, 20) gives a delta of (-5, 0). The previous position outlives
        // a touch, so a new touch's first delta is measured from the last one published.
        InputValue = position;
        InputDelta = _previousPosition - position;
        command.Execute(position);
        _previousPosition = position;
    }

    private void PublishSwipes()
    {
        var (up, down, left, right) = Swipes(_startPosition, _endPosition, _sideThreshold);
        if (up) OnSwipeUp.Execute();
        else if (down) OnSwipeDown.Execute();
        // Tested apart from up and down, because one touch may raise a swipe on both axes.
        if (left) OnSwipeLeft.Execute();
        else if (right) OnSwipeRight.Execute();
    }
}
