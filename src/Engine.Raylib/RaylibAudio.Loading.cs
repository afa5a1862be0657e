/*
 * Turns sound definitions into what the device can play and releases it all at the end. Load
 * encodes a clip as WAV bytes, keeps them in _wavs, and builds a stream for a looping clip or a
 * set of aliases for any other. Because the bytes are kept, Stream can also build a loop later
 * from a clip that was defined as a one-shot. Dispose unloads sounds and streams before it closes
 * the device.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Wavebreak.Engine.Audio;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

public sealed unsafe partial class RaylibAudio
{
    private readonly Dictionary<string, byte[]> _wavs = new(StringComparer.Ordinal);

    private void Load(SoundDefinition definition)
    {
        var wav = WaveEncoder.Encode(Synth.Render(definition));
        _wavs[definition.Name] = wav;
        if (definition.Loop)
        {
            Stream(definition.Name);
            return;
        }
        Wave wave;
        fixed (byte* p = wav)
        {
            fixed (byte* ext = ".wav\0"u8) wave = Rl.LoadWaveFromMemory((sbyte*)ext, p, wav.Length);
        }
        var sound = Rl.LoadSoundFromWave(wave);
        // The sound holds its own copy of the samples, so the wave can go at once.
        Rl.UnloadWave(wave);
        var aliases = new Sound[AliasesPerSound];
        // Slot 0 owns the samples and the other slots share them, which fixes the unloading order
        // in Dispose.
        aliases[0] = sound;
        for (var i = 1; i < aliases.Length; i++) aliases[i] = Rl.LoadSoundAlias(sound);
        _sounds[definition.Name] = aliases;
    }

    /// <summary>The clip as a looping stream, made on first use; none for a clip the bank lacks.</summary>
    private LoopStream? Stream(string name)
    {
        if (_loops.TryGetValue(name, out var existing)) return existing;
        if (!_wavs.TryGetValue(name, out var wav)) return null;
        // The stream decodes from this memory while it plays, so it lives in unmanaged memory until unloaded.
        var data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(data, wav.Length));
        Music music;
        fixed (byte* ext = ".wav\0"u8) music = Rl.LoadMusicStreamFromMemory((sbyte*)ext, data, wav.Length);
        music.Looping = true;
        var stream = new LoopStream(music, data);
        _loops[name] = stream;
        return stream;
    }

    public void Dispose()
    {
        // Without a device nothing was loaded and there is nothing to close.
        if (!_ready) return;
        foreach (var aliases in _sounds.Values)
        {
            for (var i = aliases.Length - 1; i >= 1; i--) Rl.UnloadSoundAlias(aliases[i]);
            Rl.UnloadSound(aliases[0]);
        }
        foreach (var loop in _loops.Values)
        {
            // The stream goes before its memory, which it reads until unloaded.
            Rl.UnloadMusicStream(loop.Music);
            NativeMemory.Free(loop.Data);
        }
        _sounds.Clear();
        _loops.Clear();
        Rl.CloseAudioDevice();
    }

    private sealed class LoopStream(Music music, byte* data)
    {
        public Music Music { get; } = music;

        public byte* Data { get; } = data;

        public bool Playing { get; set; }

        public int Voice { get; set; }
    }
}
