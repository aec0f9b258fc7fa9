namespace Skidvale.Game.Scenery;

/// <summary>On the player's car: streams the scene's item slots in and out around it.</summary>
public sealed class ItemActivator : CellActivator<ItemEmplacement>
{
    private List<ItemEmplacement> itemEmplacements = [];

    protected override IReadOnlyList<ItemEmplacement> Members => itemEmplacements;

    /// <summary>Starts streaming a list of slots.</summary>
    public void Stream(List<ItemEmplacement> slots)
    {
        itemEmplacements = slots;
        CreateListBlocItemEmplacements();
        Run(DelayedChangeUpdateRate());
        StartAll();
    }

    protected override void OnFirstFrame()
    {
        target ??= PrefabConteneur.instanceOrNull?.itemActivatorPos;
        if (Get<TimeRecorder>() is not { isPlayer: true })
            Enabled = false;
        else if (Scene.Find<SpawnManager>() is { } spawnManager)
            Stream(spawnManager.itemEmplacements);
    }

    protected override void Show(ItemEmplacement member) => member.MyTriggerEnter();

    protected override void Hide(ItemEmplacement member) => member.MyTriggerExit();
}
