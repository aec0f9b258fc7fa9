namespace Skidvale.Tools.Baking;

/// <summary>Makes the picture of each region that the menus stand in front of.</summary>
public sealed class VistaBaker : IBaker
{
    public string Name => "vistas";

    public void Bake(string contentFolder) => Parallel.For(0, VistaStyle.Regions.Length, region =>
    {
        var style = VistaStyle.Regions[region];
        var land = new VistaLand(style);
        var model = land.Build().Add(new VistaProps(style, land).Build());
        var picture = new VistaRenderer(style, model).Render();
        SafeFile.Write(Path.Join(contentFolder, $"{Backdrops.PathOf(region)}.png"), picture.ToPng());
    });
}
