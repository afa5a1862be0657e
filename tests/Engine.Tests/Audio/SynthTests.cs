/*
 * Checks the sound bank, the synthesiser that renders its definitions to 16-bit samples, and the
 * encoder that wraps samples as a wave file. Clips feeds the bank's names to the theories, so a
 * sound added to the bank is tested without further work. The limits come from the definitions
 * themselves, such as length and gain, or from the rendered samples.
 */
using Wavebreak.Engine.Audio;

namespace Wavebreak.Engine.Tests.Audio;

public sealed class SynthTests
{
    public static TheoryData<string> Clips => new(SoundBank.Names);

    [Fact]
    public void The_bank_holds_every_sound_and_both_music_loops_of_the_game()
    {
        string[] expected =
        [
            SoundBank.Click, SoundBank.Hit1, SoundBank.Hit2, SoundBank.Hit3, SoundBank.EnemyDeath, SoundBank.PlayerDeath, SoundBank.WaveWin,
            SoundBank.Loose, SoundBank.BuffPurchase, SoundBank.UltimateCharged, SoundBank.Buff, SoundBank.TakeHeal, SoundBank.LevelUpgrade,
            SoundBank.Summon, SoundBank.LobbyMusic, SoundBank.StageMusic, SoundBank.UltimateStrike, SoundBank.UltimateQuake, SoundBank.UltimateFire,
            SoundBank.UltimateArrow, SoundBank.UltimateLight,
        ];
        // Both sides are sorted, so order does not matter, but the comparison works in both
        // directions: a sound added to the bank must be listed above as well.
        Assert.Equal(expected.Order(), SoundBank.Names.Order());
        Assert.True(SoundBank.TryGet(SoundBank.LobbyMusic, out var lobby) && lobby.Loop);
        Assert.True(SoundBank.TryGet(SoundBank.StageMusic, out var stage) && stage.Loop);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_audible_of_its_length_and_never_clips(string name)
    {
        Assert.True(SoundBank.TryGet(name, out var definition));
        var pcm = Synth.Render(definition);

        // A fractional last sample is rounded up, so the clip is never shorter than its defined
        // length.
        Assert.Equal((int)MathF.Ceiling(definition.Length * Synth.SampleRate), pcm.Length);
        // The cast to int comes first because Math.Abs throws on short.MinValue, which has no
        // positive counterpart as a short. The peak must reach at least 95 % of the definition's
        // gain.
        var peak = pcm.Max(s => Math.Abs((int)s)) / 32767f;
        Assert.InRange(peak, definition.Gain * 0.95f, 1f);
        // The root mean square catches a clip that has one loud peak but is otherwise almost
        // empty; 0.01 is about 328 on the 16-bit scale.
        var rms = Math.Sqrt(pcm.Average(s => (double)s * s)) / 32767.0;
        Assert.True(rms > 0.01, $"{name} is nearly silent (rms {rms:0.0000})");
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Effects_die_away_to_silence_and_loops_join_without_a_click(string name)
    {
        Assert.True(SoundBank.TryGet(name, out var definition));
        var pcm = Synth.Render(definition);

        // The largest step between neighbouring samples anywhere in the clip is what a seam may not exceed.
        var largestStep = 0;
        // Subtracting two shorts is done in int, so even a jump across the full range does not
        // overflow.
        for (var i = 1; i < pcm.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(pcm[i] - pcm[i - 1]));
        if (definition.Loop)
        {
            // At the seam the last sample is followed by the first, so that step is measured
            // against the steps the clip already contains.
            Assert.True(Math.Abs(pcm[0] - pcm[^1]) <= largestStep, $"{name}: the loop jumps by {Math.Abs(pcm[0] - pcm[^1])}");
            Assert.InRange(definition.Length, 7.5f, 10.5f);
        }
        else
        {
            // An effect starts from and returns to silence, so both ends must lie near zero; 200
            // is about 0.6 % of full scale.
            Assert.True(Math.Abs((int)pcm[^1]) < 200, $"{name} ends on {pcm[^1]}");
            Assert.True(Math.Abs((int)pcm[0]) < 200, $"{name} starts on {pcm[0]}");
        }
    }

    [Fact]
    public void A_clip_sounds_the_same_every_time_it_is_made()
    {
        Assert.True(SoundBank.TryGet(SoundBank.Hit3, out var hit));
        // The arrays are compared sample by sample, so whatever noise a sound contains has to
        // repeat exactly from one render to the next.
        Assert.Equal(Synth.Render(hit), Synth.Render(hit));
    }

    [Fact]
    public void The_wave_file_carries_the_samples_as_16_bit_mono()
    {
        short[] samples = [0, 1000, -1000, short.MaxValue];
        var wav = WaveEncoder.Encode(samples, 22050);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // The header takes 44 bytes, and each mono sample adds two: 44 + 4 * 2 = 52.
        Assert.Equal(44 + samples.Length * 2, wav.Length);
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
        // The third sample starts at 44 + 2 * 2 = 48. A negative value also checks that the sign
        // survives.
        Assert.Equal(-1000, BitConverter.ToInt16(wav, 48));
    }
}
