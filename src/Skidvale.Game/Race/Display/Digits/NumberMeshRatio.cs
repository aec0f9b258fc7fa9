namespace Skidvale.Game.Race;

/// <summary>Two digits on either side of a stroke, such as "lap 2 of 3".</summary>
public sealed class NumberMeshRatio : Component
{
    public required NumberColumn avant;
    public required NumberColumn apres;

    public void UpdateNumber(int numAvant, int numApres)
    {
        avant.UpdateDigit(numAvant);
        apres.UpdateDigit(numApres);
    }
}
