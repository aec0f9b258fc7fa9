namespace Skidvale.Game.Data;

/// <summary>The spoilers on offer.</summary>
public sealed class ListeAilerons
{
    public int selectedAileronIndex;
    public Aileron[] ailerons = [];
}
