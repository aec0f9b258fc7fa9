/*
 * Checks how flower groups share one ring of copies and how textures are packed into an atlas, by
 * reading back positions and pixels.
 */
namespace Skidvale.Tests.Game.Scenery;

public sealed class FlowerAndAtlasTests : EngineTest
{
    [Fact]
    public void A_group_takes_the_oldest_copies_and_leaves_those_of_the_group_before()
    {
        FlowerGroupManager Group(int x, int flowers)
        {
            var holder = new SceneObject("group");
            var group = holder.Add(new FlowerGroupManager { groupElements = holder });
            for (var i = 0; i < flowers; i++)
                group.AddElement(0, new Vector3(x, 0, i));
            return group;
        }

        var (small, large) = (Group(1, 3), Group(2, 5));
        var ring = FlowerGroupManager.PopulateTransforms([small, large], [new Template("flower", _ => { })])[0];

        // The ring holds ten copies. The small group fills slots 0 to 2, the large one 3 to 7,
        // then its second turn takes 8, 9 and wraps to 0, 1, 2. Slots 3 to 7 keep z 0 to 4 from
        // the turn before.
        small.ActivateMe();
        large.ActivateMe();
        large.ActivateMe();

        Assert.Equal([2, 3, 4, 0, 1, 2, 3, 4, 0, 1], ring.transformItems.Select(flower => flower.Position.Z));
    }

    [Theory]
    [InlineData(64, 0, 2)]
    [InlineData(64, 2, 9)]
    public void Packed_pictures_keep_their_colours_even_when_they_must_shrink(int size, int padding, int count)
    {
        // Nine pictures need 8064 pixels, but a 64 by 64 atlas has 4096, so they must shrink.
        var textures = Enumerable.Range(0, count).Select(i => new Texture(32, 32 - i)).ToList();
        foreach (var (i, texture) in textures.Index())
            texture.Pixels.Fill(new Color32((byte)(20 * i), 0, 0, 255));

        var atlas = TextureAtlas.Pack(textures, size, padding);

        foreach (var (i, rect) in atlas.rects.Index())
        {
            // Rects are fractions of the atlas. Max is exclusive, hence the step back of one
            // pixel.
            var (first, last) = (rect.Min * size, rect.Max * size - Vector2.One);
            Assert.Equal(textures[i].GetPixel(0, 0), atlas.texture.GetPixel((int)first.X, (int)first.Y));
            Assert.Equal(textures[i].GetPixel(0, 0), atlas.texture.GetPixel((int)last.X, (int)last.Y));
        }
    }
}
