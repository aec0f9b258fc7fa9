namespace Skidvale.Engine.Rendering;

/// <summary>A value that is drawn anew for each particle. A plain number converts to one that never varies.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Pick(Dice dice) => Min == Max ? Min : dice.Range(Min, Max);
}
