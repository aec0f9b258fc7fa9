namespace Skidvale.Game.Stage;

/// <summary>The height of the ground that can be driven on, a pixel every 3 m, for the grass to stand on.</summary>
public static class GrassHeightTexture
{
    private const int Side = 500;
    private const float Spacing = TerrainManager.TEXTURE_WIDTH / Side;
    private const float StepsPerMetre = 10;

    public static Texture Make(TerrainManager terrain)
    {
        var texture = new Texture(Side, Side) { Mipmaps = false, Wrap = TextureWrap.Clamp, Filter = TextureFilter.Nearest };
        var heights = new float[Side * Side];
        var (rays, rayed) = (new List<RayQuery>(), new List<int>());
        for (var z = 0; z < Side; z++)
        {
            for (var x = 0; x < Side; x++)
            {
                var place = terrain.bottomLeft + new Vector3(x, 0, z) * Spacing;
                if (!NeedsRay(terrain, place, out heights[z * Side + x]))
                    continue;

                rays.Add(TerrainManager.HeightRay(place));
                rayed.Add(z * Side + x);
            }
        }

        // The rays go together, so that they can be shared out among threads.
        var hits = new RayHit[rays.Count];
        PhysicsWorld.RaycastMany([.. rays], hits);
        for (var i = 0; i < hits.Length; i++)
            heights[rayed[i]] = TerrainManager.HeightOf(hits[i]);

        var pixels = texture.Pixels;
        for (var i = 0; i < heights.Length; i++)
            pixels[i] = Encode(heights[i]);

        texture.MarkChanged();
        return texture;
    }

    /// <summary>Fills alpha, then red, green and blue, like a bar: their sum times 25.5 is the height, up to 102 m.</summary>
    public static Color32 Encode(float height)
    {
        var steps = Scalar.RoundToInt(height * StepsPerMetre);
        byte Channel(int place) => (byte)Math.Clamp(steps - place * byte.MaxValue, 0, byte.MaxValue);
        return new Color32(Channel(1), Channel(2), Channel(3), Channel(0));
    }

    /// <summary>The pixels lie on the terrain's vertices, so only those under the road need a ray.</summary>
    private static bool NeedsRay(TerrainManager terrain, Vector3 place, out float height)
    {
        height = 0;
        var inside = Math.Max(place.X, place.Z) < terrain.bottomLeft.X + terrain.totalWidth;
        if (!inside || terrain.GetTerrainChunk(place).Live is not { } chunk)
            return false;

        height = chunk.getHeightFromVertex(place);
        return height == Levelling.SUNK_HEIGHT || terrain.chunkUnitStep != Spacing;
    }
}
