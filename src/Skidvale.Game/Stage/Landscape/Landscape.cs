namespace Skidvale.Game.Stage;

/// <summary>Sets a built terrain in its world: its sun and air, the shadows of its hills, and mountains all round.</summary>
public sealed class Landscape : Component
{
    private const float HazeStart = 20;

    /// <summary>Less than all, so that the furthest mountains keep their outline.</summary>
    private const float HazeStrength = 0.8f;

    public required Light sun;
    public required Atmosphere atmosphere;

    public void InitMe(TerrainManager terrain)
    {
        var level = terrain.terrainData;
        Illuminate(Resources.Require<Daylight>(level.skyboxMaterialPath), terrain.roadMeshManager.RowsFromStart()[0]);
        ShadeGround(terrain);
        var style = Resources.Require<MountainStyle>(level.natureType);
        var mountains = new DistantMountains(terrain.groundMap, style, level.globalSeed).Build();
        var material = new Material("mountains").Set("_RockColor", style.Rock).Set("_CapColor", style.Cap);
        Owner.AddChild("Mountains").Add(new MeshRenderer { Mesh = mountains, Material = material });
    }

    private void Illuminate(Daylight light, RoadRow start)
    {
        var gridYaw = Quaternion.Looking(Vector3.Cross(start.right - start.left, Vector3.Up)).Euler.Y;
        sun.Transform.Euler = new Vector3(light.SunHeight, gridYaw + light.SunBearing + 180, 0);
        (sun.Color, sun.Intensity) = (light.Sun, light.Intensity);
        (atmosphere.SkyLight, atmosphere.GroundLight) = (light.Shade, light.Bounce);
        (atmosphere.ZenithColor, atmosphere.FogColor) = (light.Zenith, light.Haze);
        (atmosphere.FogStart, atmosphere.FogEnd, atmosphere.FogStrength) = (HazeStart, light.Visibility, HazeStrength);
    }

    protected override void OnDestroy() => Shader.Globals.Set("_GroundMap", (Texture?)null);

    private void ShadeGround(TerrainManager terrain)
    {
        var ground = terrain.groundMap;
        var shade = GroundShade.Bake(ground, -sun.Transform.Forward);
        static Vector4 Area(Vector2 corner, float width) => new Vector4(1, 1, -corner.X, -corner.Y) / width;

        // The map's pixels are centred on the vertices, so it overhangs the terrain by half of one.
        var mapArea = Area(terrain.bottomLeft.Xz - new Vector2(ground.spacing / 2), ground.side * ground.spacing);

        // Global, because the hills shade the trees and the roadside too.
        Shader.Globals.Set("_GroundMap", shade);
        Shader.Globals.Set("_GroundMapArea", mapArea);
        Shader.Globals.Set("_TerrainArea", Area(terrain.bottomLeft.Xz, TerrainManager.TEXTURE_WIDTH));
    }
}
