namespace Skidvale.Game.Vehicles;

/// <summary>Marks the place on a car from which the first-person view looks.</summary>
public sealed class Torq_HoodCamera : Component;
