namespace Skidvale.Tools.Workshop;

/// <summary>Logs a sample road block, for an author to start from.</summary>
public sealed class RoadModels : Component
{
    public static string Sample => Json.Write(new RoadBlocInfo
    {
        minRepetition = 2,
        maxRepetition = 4,
        maxProportion = 15,
        longueur = 45,
        virage = true,
        ligneDroite = true,
    });

    protected override void OnFirstFrame() => Log.Info(Sample);
}
