namespace Skidvale.Game.Stage;

/// <summary>Paints the ground texture: for every spot of the terrain, the palette's colour for the slope there.</summary>
public sealed class GeoTextureMaker : Component
{
    /// <summary>The degrees of slope that the palette spans.</summary>
    private const float PaletteDegrees = 60;

    /// <summary>Steep at the left and flat at the right. Red, green and blue weigh flat, medium and steep ground.</summary>
    public required Texture paletteImage;
    public Texture? texture2D;

    /// <summary>90° less the slope; negative when the normal leans towards +z, and 0 when it is exactly vertical.</summary>
    public static float GetAngle(Vector3 normal)
    {
        var level = normal.WithY(0);
        var side = Scalar.Sign(Vector3.Dot(Vector3.Cross(Vector3.Left, normal), level));
        return level == Vector3.Zero ? 0 : normal.AngleTo(level) * side;
    }

    /// <summary>A direction's bearing, from 0 along +y through 90 along +x to 360.</summary>
    public static float FindDegree(float x, float y) => Scalar.Repeat(MathF.Atan2(x, y) * Scalar.RadiansToDegrees, 360);

    public void InitMe(TerrainManager terrainManager)
    {
        var chunks = TerrainManager.terrainChunks;
        var side = (chunks.GetLength(0) - 2) * (chunks[0, 0].nbVertexPerLine - 1) + 1;
        texture2D = new Texture(side, side) { Name = "ground", Wrap = TextureWrap.Clamp };
        CreateSplatMap(terrainManager, texture2D);
        terrainManager.mapMaterial.Set("_SplatTex", texture2D);
        terrainManager.roadMeshManager.roadMaterial.Set("_SplatTex", texture2D);
        Scene.Find<GrassManager>(includeInactive: true)?.material.Set("_GrassHeight", texture2D);
    }

    /// <summary>Level ground takes the flat end of the palette, and a cliff beyond its range the steep end.</summary>
    public Color32 GetColor(float angle)
    {
        var slope = angle == 0 ? 0 : 90 - MathF.Abs(angle);
        var column = (int)((1 - slope / PaletteDegrees) * paletteImage.Width);
        return paletteImage.Pixels[Math.Clamp(column, 0, paletteImage.Width - 1)];
    }

    private void CreateSplatMap(TerrainManager terrain, Texture texture)
    {
        var pixels = texture.Pixels;
        int Pixel(float metres) => Math.Min((int)(metres * texture.Width / terrain.totalWidth), texture.Width - 1);
        foreach (var chunk in terrain.allChunks)
        {
            for (var i = 0; i < chunk.vertices.Length; i++)
            {
                var place = chunk.bottomLeft + chunk.vertices[i] - terrain.bottomLeft;
                pixels[Pixel(place.Z) * texture.Width + Pixel(place.X)] = GetColor(GetAngle(chunk.normals[i]));
            }
        }

        texture.MarkChanged();
    }
}
