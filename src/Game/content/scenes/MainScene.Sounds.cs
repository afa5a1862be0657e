/*
 * Fills the sound table that BuildSound hands to SSound, pairing each listed music or sound type
 * with a SoundBank clip and a volume. A type without a line here gets no entry from this code.
 */
using Client.Base;
using Wavebreak.Engine.Audio;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    // The one-shot volumes are scales of the sound source's volume; the music's is the music source's volume.
    private static void FillSoundTable(SoundDictionary table)
    {
        table.Music[MusicTypes.LobbyMusic] = Clip(SoundBank.LobbyMusic, 0.5f);
        table.Music[MusicTypes.Stage1] = Clip(SoundBank.StageMusic, 0.45f);

        table.Sounds[SoundTypes.UIButtonClick] = Clip(SoundBank.Click, 0.7f);
        table.Sounds[SoundTypes.EnemyDeath] = Clip(SoundBank.EnemyDeath, 0.8f);
        table.Sounds[SoundTypes.PlayerDeath] = Clip(SoundBank.PlayerDeath, 0.9f);
        table.Sounds[SoundTypes.WaveWin] = Clip(SoundBank.WaveWin, 1f);
        table.Sounds[SoundTypes.Loose] = Clip(SoundBank.Loose, 1f);
        table.Sounds[SoundTypes.BuffPurchase] = Clip(SoundBank.BuffPurchase, 0.8f);
        // The three hits share the lowest effect volume. With the sound source at 0.8, a hit plays
        // at 0.5 × 0.8 = 0.4 and a wave win at 0.8.
        table.Sounds[SoundTypes.Hit1] = Clip(SoundBank.Hit1, 0.5f);
        table.Sounds[SoundTypes.Hit2] = Clip(SoundBank.Hit2, 0.5f);
        table.Sounds[SoundTypes.Hit3] = Clip(SoundBank.Hit3, 0.5f);
        table.Sounds[SoundTypes.UltimateIsCharged] = Clip(SoundBank.UltimateCharged, 0.8f);
        table.Sounds[SoundTypes.Buff] = Clip(SoundBank.Buff, 0.8f);
        table.Sounds[SoundTypes.TakeHeal] = Clip(SoundBank.TakeHeal, 0.6f);
        table.Sounds[SoundTypes.LevelUpgrade] = Clip(SoundBank.LevelUpgrade, 0.9f);
        table.Sounds[SoundTypes.Summon] = Clip(SoundBank.Summon, 1f);
    }

    /// <summary>
    /// Each call makes a new parameters object, so changing one entry's volume leaves the others
    /// alone.
    /// </summary>
    private static AudioClipParameters Clip(string name, float volume) => new() { clip = SoundBank.Clip(name), volume = volume };
}
