namespace Skidvale.Game.Vehicles;

/// <summary>Marks the place beside a wheel from which replays look along a car.</summary>
public sealed class Torq_WheelCamera : Component;
