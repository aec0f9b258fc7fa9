/*
 * Looks rims up by exact, case-sensitive identifier; the first match wins, none gives null.
 */
namespace Skidvale.Game.Data;

/// <summary>The rims on offer.</summary>
public sealed class ListeJantes
{
    public int selectedJanteIndex;
    public Jante[] jantes = [];

    public Jante? Find(string identifiant) => Array.Find(jantes, rim => rim.identifiant == identifiant);
}
