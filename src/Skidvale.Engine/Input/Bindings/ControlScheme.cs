namespace Skidvale.Engine.Input;

/// <summary>A way to play: the bindings of the group that has its name, on one device.</summary>
public sealed record ControlScheme(string Name, string Device);
