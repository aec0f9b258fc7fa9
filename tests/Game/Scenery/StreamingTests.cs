/*
 * Checks how ItemActivator fills slots with instances from a shared pool, by amount per frame and
 * by distance from the player. A slot's itemTransform is null until it holds an instance, which is
 * what both tests read.
 */
namespace Skidvale.Tests.Game.Scenery;

public sealed class StreamingTests : EngineTest
{
    private readonly ItemPool pool = new SceneObject("pool").Add(new ItemPool());
    private readonly ItemActivator activator = new SceneObject("player").Add(new ItemActivator());

    public StreamingTests() => pool.AddItemModel(new Template("item", _ => { }));

    [Theory]
    [InlineData(false, 2500, new[] { 1001, 2002, 2500 })]
    [InlineData(true, 120, new[] { 51, 102, 120 })]
    public void Slots_are_shown_a_slice_a_frame(bool racing, int count, int[] shownByFrame)
    {
        var slots = Enumerable.Range(0, count).Select(_ => Slot(Vector3.Zero)).ToList();
        if (racing)
            activator.StartNormalCount();

        activator.Stream(slots);

        // This query is lazy: frames run as it is read, so it must be read only once. Stream
        // itself shows the first slice, 1001 slots or 51 while racing, before any frame has
        // passed.
        var shown = Enumerable.Range(0, 5).Select(frame =>
        {
            Frames(frame == 0 ? 0 : 1);
            return slots.Count(slot => slot.itemTransform is not null);
        });
        Assert.Equal(shownByFrame, shown.Distinct());
    }

    [Fact]
    public void An_instance_left_behind_is_reused_ahead()
    {
        // The slots are 199 and about 200.06 from the player, just either side of the limit. After
        // the move they are 299 and about 100 away.
        var (behind, ahead) = (Slot(new Vector3(-199, 0, 0)), Slot(new Vector3(200, 0, 5)));
        activator.Stream([behind, ahead]);
        var instance = behind.itemTransform;
        Assert.Null(ahead.itemTransform);

        activator.Transform.Position = new Vector3(100, 0, 0);
        Frames(2);

        Assert.Null(behind.itemTransform);
        Assert.Same(instance, ahead.itemTransform);
        Assert.Equal(new Vector3(200, 0, 5), instance?.Position);
    }

    private ItemEmplacement Slot(Vector3 position)
    {
        var slot = new SceneObject("slot") { Transform = { Position = position } }
            .Add(new ItemEmplacement { itemName = "item", itemPool = pool });
        slot.InitMe(position, Vector3.Zero, Vector3.One);
        return slot;
    }
}
