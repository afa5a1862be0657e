/*
 * Checks the pure functions behind tween motion, which map a progress from 0 to 1 to an eased
 * value. The end points must be exact for every ease, because a finished tween should rest on its
 * target and not merely near it. Values in between are compared with a tolerance.
 */
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class EaseTests
{
    /// <summary>
    /// Built from the enum itself, so an ease added later is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_exactly_zero_and_ends_at_exactly_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Progress outside 0 to 1 is clamped, even for eases that overshoot in between.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// The expected values follow from the curves: InOutQuad at 0.25 is 2 × 0.25² = 0.125, and
    /// InSine at 0.5 is 1 − cos 45° = 0.2929.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    public void Eases_pass_their_known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Out_back_and_elastic_overshoot_the_end_before_settling(Ease ease)
    {
        // Samples 0.01 to 0.99 and keeps the highest value, which must pass the end by at least 5
        // percent.
        var peak = 0f;
        for (var i = 1; i < 100; i++) peak = Math.Max(peak, Easing.Evaluate(ease, i / 100f));
        Assert.InRange(peak, 1.05f, 1.5f);
    }

    [Fact]
    public void A_punch_swings_out_then_back_past_the_start_by_the_elasticity_and_ends_at_rest()
    {
        // With a vibrato of 1 the punch is fully out a quarter of the way through and fully back
        // at three quarters, where its depth equals the elasticity.
        Assert.Equal(1f, Easing.Punch(0.25f, vibrato: 1, elasticity: 0.75f), 4);
        Assert.Equal(-0.75f, Easing.Punch(0.75f, vibrato: 1, elasticity: 0.75f), 4);
        Assert.Equal(0f, Easing.Punch(1f, vibrato: 1, elasticity: 0.75f));
        // No elasticity: one swing out, and no swing back past the start.
        Assert.Equal(0f, Easing.Punch(0.75f, vibrato: 1, elasticity: 0f), 4);
    }
}
