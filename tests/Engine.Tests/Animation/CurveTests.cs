/*
 * Checks number and colour curves by sampling them at chosen times. One shared curve holds a
 * linear stretch, a smooth stretch and a jump, so a single table of times covers them together
 * with both ends.
 */
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Animation;

public sealed class CurveTests
{
    /// <summary>
    /// A key's interpolation governs the stretch that starts at it, so Smooth on the key at 1
    /// shapes 1 to 2. At 1.25 smoothstep gives 0.15625, hence 10 - 1.5625 = 8.4375.
    /// </summary>
    private static readonly AnimationCurve Bob = new(
        new Keyframe(0, 0),
        new Keyframe(1, 10, CurveInterpolation.Smooth),
        new Keyframe(2, 0),
        new Keyframe(2, 5),
        new Keyframe(3, 5));

    [Theory]
    [InlineData(-1f, 0f)]      // before the first key: its value
    [InlineData(0.25f, 2.5f)]  // linear
    [InlineData(1.25f, 8.4375f)] // smooth: 10 - 10 * smoothstep(0.25)
    [InlineData(1.5f, 5f)]
    [InlineData(2f, 5f)]       // two keys at one time: a jump to the later
    [InlineData(9f, 5f)]       // after the last key: its value
    public void A_curve_interpolates_between_its_keys_and_holds_its_ends(float time, float expected)
    {
        Assert.Equal(expected, Bob.Evaluate(time), 4);
    }

    [Fact]
    public void A_colour_curve_moves_all_channels_together()
    {
        var flash = new ColorCurve(new ColorKeyframe(0, Color.white), new ColorKeyframe(0.2f, new Color(1, 0, 0, 0)));

        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), flash.Evaluate(0.1f));
    }

    [Fact]
    public void Keys_out_of_order_are_refused()
    {
        // Times may repeat, as Bob's two keys at 2 show, but may not go back; a curve without keys
        // is refused as well.
        Assert.Throws<ArgumentException>(() => new AnimationCurve(new Keyframe(1, 0), new Keyframe(0.5f, 1)));
        Assert.Throws<ArgumentException>(() => new AnimationCurve());
    }
}
