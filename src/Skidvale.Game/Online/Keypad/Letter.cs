namespace Skidvale.Game.Online;

/// <summary>One key of the room-code keypad.</summary>
public sealed class Letter : Component
{
    public required string lettre;

    public void SelectMe() => CodeManager.instance.WriteLetter(lettre);
}
