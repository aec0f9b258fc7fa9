namespace Skidvale.Game.Scenery;

/// <summary>Grass that stays hidden until something asks for it.</summary>
public sealed class GrassElement : Component
{
    public required MeshRenderer[] meshRenderer;

    public void ActivateMe() => Array.ForEach(meshRenderer, renderer => renderer.Enabled = true);

    public void DeActivateMe() => Array.ForEach(meshRenderer, renderer => renderer.Enabled = false);

    protected override void OnFirstFrame() => DeActivateMe();
}
