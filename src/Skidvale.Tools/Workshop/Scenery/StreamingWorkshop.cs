/*
 * Build sets a walker beside a long row of slots, a row of pooled trees and a hidden chunk, and
 * gives each way of streaming its own buttons. AddSlots and AddPooled fill two separate pools,
 * which ItemActivator and ItemActivatorNew then stream around the same walker. The Forward and
 * Back buttons move the walker, and the camera follows as its child. The pools must be filled
 * before the activators and buttons that use their contents are made.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>A walker among streamed slots, pooled items and a hidden piece of terrain.</summary>
public sealed class StreamingWorkshop : IWorkshopScene
{
    private const float Stride = 100;
    private const int SlotCount = 100;
    /// <summary>
    /// With 100 slots the row runs from z = 0 to z = 495, so a stride of 100 passes 20 slots.
    /// </summary>
    private const float SlotSpacing = 5;

    public string Name => "streaming";

    public string Description => "Items that are shown around the player and knocked over";

    public void Build()
    {
        var walker = SceneryYard.AddWalker(Vector3.Up);
        var camera = SceneryYard.Build(new Vector3(-6, 22, -40), new Vector3(-6, 0, 30)).Transform;
        camera.SetParent(walker.Transform);
        ScenerySetup.AddObjectMover(walker);
        Outdoors.AddShape("Follower", Primitives.Cylinder(), CommonMaterials.Lit(Color.Blue), Vector3.Zero)
            .Add(new FollowPlayer { TorqCameraTransform = camera });
        AddChunk(walker);

        var streamer = new SceneObject("Streamer");
        var pool = streamer.Add(new ItemPool());
        var slots = AddSlots(pool);
        var pooled = AddPooled(streamer.Add(new ItemPoolNew()));
        var slotActivator = streamer.Add(new ItemActivator { target = walker.Transform });
        var pooledActivator = streamer.Add(new ItemActivatorNew { target = walker.Transform, itemInfoNews = pooled });
        var panel = WorkshopPanel.Add("Streaming");
        // Slot 0 has an even index and so holds a hay bale, which is why the item is added as
        // mobile.
        panel.AddAction("Stock the pool", () => pool.AddItem(slots[0].itemName, mobile: true, Vector3.One));
        panel.AddAction("Stream slots", () => slotActivator.Stream(slots));
        panel.AddAction("Hide slots", () => slotActivator.SwitchActivation(activate: false, disableObjects: true));
        panel.AddAction("Stream pooled items", () =>
        {
            // The places are listed first, and what already runs is stopped and hidden before the
            // start, so a second press begins afresh.
            pooledActivator.CreateListBlocItemEmplacements();
            pooledActivator.StopAll(disableObjects: true);
            pooledActivator.StartAll();
        });
        panel.AddAction("Forward", () => walker.Transform.Position += Vector3.Forward * Stride);
        panel.AddAction("Back", () => walker.Transform.Position += Vector3.Back * Stride);
        panel.AddAction("Throw loose items", () => Throw(slots));
        panel.AddAction("Reset slots", ItemEmplacement.ResetAll);
        var reach = panel.AddLabel(size: 16).Sized(0, 24);
        panel.AddAction("Count slots in reach", () => reach.Text =
            $"{slots.Count(slot => ItemActivator.isInside(slot.Transform.Position, walker.Transform.Position))} in reach");
        // The component is added once, while the panel is built, and each press calls PUpdate on
        // that same one.
        panel.AddAction("Delete inactive", streamer.Add(new DeleteInactive()).PUpdate);
    }

    private static List<ItemEmplacement> AddSlots(ItemPool pool)
    {
        var bush = SceneryYard.Alpine(SceneryCategory.Bush, "buisson_hazel");
        var bale = SceneryYard.Alpine(SceneryCategory.LooseBarrier, "hay_bale");
        // Both models are given to the pool before any slot refers to them by name.
        pool.AddItemModel(bush);
        pool.AddItemModel(bale);
        return [.. Enumerable.Range(0, SlotCount).Select(i =>
        {
            // Even slots hold loose bales at x = 2 and odd ones fixed bushes at x = -6; slot 3,
            // for example, is a bush at z = 15.
            var mobile = i % 2 == 0;
            var position = new Vector3(mobile ? 2 : -6, 0, i * SlotSpacing);
            var slot = new SceneObject("Slot") { Transform = { Position = position } }
                .Add(new ItemEmplacement { itemName = (mobile ? bale : bush).Name, itemPool = pool, mobile = mobile });
            slot.InitMe(position, Vector3.Zero, Vector3.One);
            return slot;
        })];
    }

    private static List<ItemInfoNew> AddPooled(ItemPoolNew pool)
    {
        var tree = SceneryYard.Alpine(SceneryCategory.Tree, "beech");
        // One tree every 20 m, from z = 0 to z = 480, makes 25.
        for (var z = 0f; z < SlotCount * SlotSpacing; z += 4 * SlotSpacing)
            pool.InstantiateItem(tree, new Vector3(14, 0, z), new Vector3(2), Quaternion.Identity);
        return pool.itemInfoNews;
    }

    private static void AddChunk(SceneObject walker)
    {
        // One stride forward takes the walker to z = 100, 20 m short of the chunk's centre.
        var position = new Vector3(-22, 0, Stride + 20);
        var chunk = Outdoors.AddShape("Chunk", Primitives.Sphere(8), CommonMaterials.Lit(Color.Grey), position);
        // The chunk starts hidden, and its ChunkInfo holds the reference by which it can be shown.
        chunk.Active = false;
        var zone = SceneryYard.AddZone("Chunk trigger", position, Stride);
        zone.Layer = Layers.ChunkActivation;
        zone.Add(new ChunkInfo { chunk = chunk });
        var activator = SceneryYard.AddActivator(walker, "ChunkActivator");
        activator.Add(new Body { Kinematic = true });
        activator.Add(new ChunkActivator());
    }

    private static void Throw(List<ItemEmplacement> slots)
    {
        // A touched slot whose itemTransform is null is skipped, as the conditional assignment
        // then does nothing.
        foreach (var slot in slots.Where(slot => slot.touched))
            slot.itemTransform?.Owner.Require<Body>().Velocity = new Vector3(5, 4, 0);
    }
}
