namespace Skidvale.Tools.Baking;

/// <summary>The shape of an oscillator's wave.</summary>
internal enum Timbre
{
    Sine,
    Saw,
    Square,
}
