namespace Skidvale.Tools.Baking;

/// <summary>What gives one kind of engine its character.</summary>
/// <param name="Name">Its folder.</param>
/// <param name="Cylinders">How strongly each cylinder is heard, in firing order. Uneven banks make an engine burble.</param>
/// <param name="PipeSeconds">The time that a pulse takes down the exhaust and back.</param>
/// <param name="Boom">The silencer's resonance, in hertz.</param>
/// <param name="Rasp">The intake's resonance, in hertz.</param>
internal sealed record EngineVoice(string Name, float[] Cylinders, float PipeSeconds, float Boom, float Rasp)
{
    public static readonly EngineVoice[] All =
    [
        new("four", [1, 0.72f, 0.93f, 0.62f], 0.0061f, 165, 900),
        new("six", [1, 0.66f, 0.9f, 0.6f, 0.96f, 0.74f], 0.0052f, 210, 1150),
        new("eight", [1, 0.42f, 0.95f, 0.85f, 0.38f, 1, 0.45f, 0.36f], 0.0083f, 115, 620),
        new("twelve", [1, 0.58f, 0.92f, 0.52f, 0.84f, 0.62f, 0.97f, 0.5f, 0.88f, 0.6f, 0.8f, 0.55f], 0.0037f, 330, 1600),
    ];
}
