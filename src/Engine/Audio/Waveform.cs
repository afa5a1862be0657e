/*
 * Selects how Synth turns a tone's phase into samples; Noise ignores the phase.
 */
namespace Wavebreak.Engine.Audio;

public enum Waveform : byte
{
    Sine,
    Square,
    Triangle,
    Noise,
}
