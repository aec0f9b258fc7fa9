namespace Skidvale.Game.Stage;

/// <summary>One brake zone in the bend recorder's file: where it stands, and its speed in km/h.</summary>
public sealed record BrakeZoneData(MyVector3 position, float maximumSpeed);
