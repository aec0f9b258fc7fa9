namespace Skidvale.Game.Stage;

/// <summary>Turns a noise value v into a height in metres: v × curve(v) × multiplier.</summary>
public sealed class HeightMapSettings
{
    public NoiseSettings noiseSettings = new();
    public bool useFalloff;
    public float heightMultiplier;
    public Curve heightCurve = new(new Curve.Key(0, 1));

    public float minHeight => heightMultiplier * heightCurve.Evaluate(0);

    public float maxHeight => heightMultiplier * heightCurve.Evaluate(1);
}
