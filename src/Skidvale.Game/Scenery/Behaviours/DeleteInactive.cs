namespace Skidvale.Game.Scenery;

/// <summary>A clean-up tool: removes every inactive object of the scene, once.</summary>
public sealed class DeleteInactive : Component
{
    private bool done;

    public void PUpdate()
    {
        if (done)
            return;

        var objects = Scene.Objects(includeInactive: true).ToList();
        Log.Debug($"{objects.Count}");
        foreach (var sceneObject in objects.Where(candidate => candidate.Live is { Active: false }))
            sceneObject.DestroyNow();

        done = true;
    }
}
