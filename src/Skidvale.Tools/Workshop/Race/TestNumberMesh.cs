namespace Skidvale.Tools.Workshop;

/// <summary>Counts up on a digit display, ten times a second.</summary>
public sealed class TestNumberMesh : Component
{
    public required NumberMeshManager meshManager;

    protected override void OnFirstFrame() => Run(Count());

    private IEnumerator<Wait> Count()
    {
        meshManager.InitMe();
        for (var compteur = 1; ; compteur++)
        {
            meshManager.UpdateAll(compteur);
            yield return Wait.Seconds(0.1f);
        }
    }
}
