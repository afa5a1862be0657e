using Wavebreak.Engine.Loop;

namespace Client.Gui;

public sealed partial class CustomHorizontalScroller
{
    private const float ReferenceHeight = 1920f;
    private const float MagnetInertiaShare = 0.125f;

    protected override void LateUpdate()
    {
        var dt = Time.deltaTime;
        if (_dragging)
        {
            var density = Screen.dpi * Screen.width;
            // A screen that reports no density gives no drag speed rather than an endless one.
            _velocity = density > 0f ? -_dragDelta * ReferenceHeight / density : 0f;
            NormalizedValue = Wrap(NormalizedValue + _velocity * dt * _sensitivity);
            _dragDelta = 0f;
            return;
        }
        var pull = 0f;
        var inertia = _inertia;
        if (MathF.Abs(_velocity) < _highVelocityThreshold && _useMagnet)
        {
            var d = _magnetPosition - NormalizedValue;
            // The shorter way round the wrap.
            if (MathF.Abs(d) >= 0.5f) d = d >= 0f ? d - 1f : d + 1f;
            inertia = _inertia * MagnetInertiaShare;
            pull = d * _decelerationRate;
        }
        // Without inertia there is no free motion to decay: it stops at once.
        _velocity = inertia > 0f ? _velocity - (_velocity * dt / inertia - pull) : 0f;
        NormalizedValue = Wrap(NormalizedValue + dt * _velocity);
    }

    private static float Wrap(float v) => Math.Clamp(v - MathF.Floor(v), 0f, 1f);
}
