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
        var pixels = texture.Pixels;
        for (var z = 0; z < Side; z++)
        {
            for (var x = 0; x < Side; x++)
                pixels[z * Side + x] = Encode(HeightAt(terrain, terrain.bottomLeft + new Vector3(x, 0, z) * Spacing));
        }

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
    private static float HeightAt(TerrainManager terrain, Vector3 place)
    {
        var inside = Math.Max(place.X, place.Z) < terrain.bottomLeft.X + terrain.totalWidth;
        if (!inside || terrain.GetTerrainChunk(place).Live is not { } chunk)
            return 0;

        var height = chunk.getHeightFromVertex(place);
        var needsRay = height == Levelling.SUNK_HEIGHT || terrain.chunkUnitStep != Spacing;
        return needsRay ? TerrainManager.getHeightWithRaycast(place) : height;
    }
}
