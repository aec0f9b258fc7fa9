/*
 * Packs pictures into one square texture and moves meshes' texture coordinates onto it. Pack asks
 * Arrange for pixel places at ever smaller scales, copies each picture in with Paste, and keeps
 * the places as fractions of the atlas. MoveUvs reads those fractions, so its index must be the
 * picture's position in the list given to Pack.
 */
namespace Skidvale.Game.Scenery;

/// <summary>Several pictures packed into one, with the texture coordinates that each now has.</summary>
public sealed record TextureAtlas(Texture texture, Rect[] rects)
{
    /// <summary>Lays the pictures on shelves, the tallest first, shrinking them all until they fit.</summary>
    public static TextureAtlas Pack(IReadOnlyList<Texture> textures, int size, int padding)
    {
        // Two 600 by 600 pictures in 1024 pixels without padding fail at shrink 1, as a second
        // shelf would end at 1200; at shrink 2 they stand side by side at x 0 and 300.
        for (var shrink = 1; shrink <= size; shrink *= 2)
        {
            if (Arrange(textures, size, padding, shrink) is not { } places)
                continue;
            var atlas = new Texture(size, size) { Name = "atlas" };
            for (var i = 0; i < places.Length; i++)
                Paste(textures[i], atlas, places[i]);
            return new TextureAtlas(atlas, Array.ConvertAll(places, place => Rect.Between(place.Min / size, place.Max / size)));
        }

        throw new ArgumentException($"{textures.Count} textures cannot fit in {size} pixels.", nameof(textures));
    }

    /// <summary>Gives a renderer its own mesh, with the texture coordinates moved into one of the pictures.</summary>
    public void MoveUvs(MeshRenderer renderer, int index)
    {
        // The copy leaves other renderers of the same mesh unchanged. A second call would squeeze
        // the coordinates again.
        renderer.Mesh = renderer.Mesh?.Copy();
        renderer.Mesh?.Uv = Array.ConvertAll(renderer.Mesh.Uv, uv => rects[index].Min + uv * rects[index].Size);
    }

    private static Rect[]? Arrange(IReadOnlyList<Texture> textures, int size, int padding, int shrink)
    {
        var places = new Rect[textures.Count];
        var (x, y, shelfHeight) = (0, 0, 0);
        foreach (var (index, texture) in textures.Index().OrderByDescending(entry => entry.Item.Height))
        {
            var (width, height) = (Math.Max(1, texture.Width / shrink), Math.Max(1, texture.Height / shrink));
            if (x + width > size)
                (x, y, shelfHeight) = (0, y + shelfHeight + padding, 0);
            if (width > size || y + height > size)
                return null;
            // Sorting changes only the order of placing; the original index keeps the places
            // parallel to the textures.
            places[index] = new Rect(x, y, width, height);
            x += width + padding;
            shelfHeight = Math.Max(shelfHeight, height);
        }

        return places;
    }

    private static void Paste(Texture source, Texture atlas, Rect place)
    {
        for (var y = 0; y < place.Height; y++)
        {
            // The half aims at pixel centres: in a place 4 wide, x 0 samples at 0.125.
            for (var x = 0; x < place.Width; x++)
                atlas.SetPixel((int)place.X + x, (int)place.Y + y, source.Sample(new Vector2(x + 0.5f, y + 0.5f) / place.Size));
        }
    }
}
