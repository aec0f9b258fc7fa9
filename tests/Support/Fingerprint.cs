namespace Skidvale.Tests.Support;

/// <summary>A number that changes when any of many values changes by as little as a bit, for results that must stay exact.</summary>
public static class Fingerprint
{
    public static uint Of(IEnumerable<float> values) =>
        values.Aggregate(0u, (sum, value) => Dice.Hash((ulong)sum << 32 | BitConverter.SingleToUInt32Bits(value)));
}
