namespace Skidvale.Game.Menus;

/// <summary>Where a scene's back key leads.</summary>
public sealed record MyPath(HandleBackKey.MyScene previousToGo);
