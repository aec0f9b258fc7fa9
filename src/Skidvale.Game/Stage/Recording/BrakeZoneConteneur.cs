namespace Skidvale.Game.Stage;

/// <summary>The bend recorder's file for one level.</summary>
public sealed record BrakeZoneConteneur(List<BrakeZoneData> brakeZoneDatas);
