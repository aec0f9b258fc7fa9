namespace Skidvale.Game.Scenery;

/// <summary>A merged cell of grass that shows from when anything enters its trigger until anything leaves it.</summary>
public sealed class GrassBloc : Component, ITriggerListener
{
    public required MeshRenderer meshRenderer;

    public void OnTriggerEntered(Collider other) => meshRenderer.Enabled = true;

    public void OnTriggerLeft(Collider other) => meshRenderer.Enabled = false;

    protected override void OnCreate() => meshRenderer.Enabled = false;
}
