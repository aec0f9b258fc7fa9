namespace Skidvale.Game.Race;

/// <summary>An arrow, and the turn in degrees above which it applies.</summary>
public sealed record DirectionalIcon(Image image, float degre)
{
    private bool inUse;

    public void SetInUse() => inUse = true;

    public bool IsInUse() => inUse;
}
