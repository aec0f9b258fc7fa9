namespace Skidvale.Game.Stage;

/// <summary>One sample of the centre line.</summary>
/// <param name="index">The stored control point at which the sample's segment starts.</param>
/// <param name="total">How many samples that segment has.</param>
/// <param name="value">The sample's position.</param>
public readonly record struct MyDictionary(int index, int total, Vector3 value);
