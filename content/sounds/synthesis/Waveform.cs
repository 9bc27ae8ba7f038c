/*
 * Selects the oscillator formula in SynthCanvas, which throws for a value it lacks.
 */
namespace Quenlark.Tessarine.Content.Sounds.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
