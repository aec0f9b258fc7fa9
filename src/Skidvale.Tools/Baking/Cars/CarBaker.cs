/*
 * Turns each vehicle of the catalogue into files under the content folder, working on several cars
 * in parallel. For one car, Bake builds the model first, then the surface map from its half, then
 * the panel lines from both, because the mask, details and liveries are painted from these. Each
 * livery is painted once and serves both as a texture and, through Icon, as the skin of a small
 * portrait.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Makes each car's model, colour mask, panel lines, liveries and livery icons.</summary>
public sealed class CarBaker : IBaker
{
    /// <summary>
    /// Bake looks a design up by id with Single, so each catalogue vehicle needs exactly one here:
    /// none or two ends the bake with an exception.
    /// </summary>
    private static readonly CarDesign[] Designs =
    [
        RoadCars.CityHatch, RoadCars.HotHatch, RoadCars.RallySaloon, RoadCars.SmallCoupe,
        GrandTourers.Muscle, GrandTourers.Fastback, GrandTourers.RearEngined, GrandTourers.ShootingBrake,
        Supercars.Wedge, Supercars.MidEngined, Supercars.Prototype,
    ];

    public string Name => "cars";

    public void Bake(string contentFolder)
    {
        void Write(string folder, string file, byte[] bytes) => SafeFile.Write(Path.Join(contentFolder, folder, file), bytes);

        var catalogue = Resources.RequireJson<GlobalVehicleData>("vehicles/vehicles").vehicleDatas;
        Parallel.ForEach(catalogue, record =>
        {
            var id = record.vehicleId;
            var car = new CarModel(Designs.Single(design => design.Id == id));
            var map = new SurfaceMap(car.Half);
            var details = PanelLines.Draw(car.Half, map);
            Write(CarBody.ModelFolder, id + ".glb", car.ToFile().ToBytes());
            Write(CarTextureManager.MaskFolder, id + ".png", map.Paint((_, zone, _) => MaskColor(zone)).ToPng());
            Write(CarTextureManager.DetailFolder, id + ".png", details.ToPng());
            // Index counts from 0 and the files from 1, so the first livery ends in _1.
            foreach (var (index, livery) in Livery.Of(car.Half.Design, record.index, Color.Hex(record.color.htmlCode)).Index())
            {
                var texture = livery.Paint(car.Half, map, details);
                Write(CarTextureManager.TextureFolder, $"{id}_{index + 1}.png", texture.ToPng());
                Write(CarTextureManager.IconFolder, $"{id}_{index + 1}.png", Icon(car, texture).ToPng());
            }
        });
    }

    private static Color MaskColor(BodyZone zone) => Color.Hex($"{(int)zone:x6}");

    private static Texture Icon(CarModel car, Texture livery)
    {
        var portrait = new Portrait(256, 128, new(7.5f, 2.4f, 5.5f), new(0, 0.56f, 0.12f), 4.85f)
            .Draw(car.Body, livery).Draw(car.Trim).Draw(new Finish("10161e", 1).On(car.Windows.Copy()));
        var rim = new RimModel(RimDesign.All[0]);
        // A wheel's centre is as high as its radius, so Wheel.Y over RimRadius scales the rim to
        // this car.
        var wheel = rim.Wheel().Add(rim.Centre()).Scale(new(car.Wheel.Y / CarBody.RimRadius));
        // One pass for each axle; Mirror adds the other side, which makes four wheels.
        foreach (var z in (float[])[car.Wheel.Z, -car.Wheel.Z])
            portrait.Draw(wheel.Copy().Move(new(-car.Wheel.X, car.Wheel.Y, z)).Mirror());

        return portrait.ToTexture();
    }
}
