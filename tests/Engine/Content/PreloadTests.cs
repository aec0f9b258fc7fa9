/*
 * Checks that preloading shares its models with later loads, and that a model it cannot read gives
 * null without a logged error.
 */
namespace Skidvale.Tests.Engine.Content;

public sealed class PreloadTests : EngineTest
{
    private const string Folder = "vehicles/cars/models/";

    [Fact]
    public void Models_read_side_by_side_are_the_ones_that_loads_then_give_and_a_damaged_one_is_left_to_its_load()
    {
        using var content = new ContentCopy();
        var (good, cut, missing) = (Folder + "011915SSCR", Folder + "012716SSCR", Folder + "nothing");
        content.CutShort(cut + ".glb", 100);

        var held = Resources.Preload<Model>([good, cut, missing, good]);

        // Four paths give three results, since the repeated one counts once. Only the good model,
        // asked for first, is not null.
        Assert.Equal(3, held.Length);
        Assert.Equal([false, true, true], held.Select(model => model is null));
        Assert.Empty(LoggedErrorsFail.Take());
        Assert.Same(held[0], Resources.Load<Model>(good));
        Assert.Contains(cut, Assert.Throws<ContentException>(() => Resources.Load<Model>(cut)).Message);
        Assert.Same(held[0], Resources.Preload<Model>([good])[0]);
    }
}
