/*
 * Photographs a small 3D set once and shows the result as a flat image. Add makes the texture, the
 * canvas that displays it, a camera with the region's picture standing behind the car, a sun and
 * the car itself. The component on the camera then renders in its first late frame and disables
 * itself. The texture is released when the camera object is destroyed.
 */
namespace Skidvale.Game.Scenes;

/// <summary>
/// A region's picture with a lit car on its road. The camera crops the picture to the window, so the car stays put.
/// </summary>
public sealed class CarBackdrop : Component
{
    private const float Distance = 60;
    private const int Samples = 4;
    private const float Heading = 222;

    private static readonly Vector3 parkingPlace = new(2.15f, 0.02f, 8.7f);

    /// <summary>After the car's shadow has been placed.</summary>
    public override int Order => int.MaxValue;

    /// <summary>The player's car, or one to wish for until they own any.</summary>
    private static VehicleData shownCar
    {
        get
        {
            var player = DataManager.instance.playerData;
            var cars = player.vehicleDatas.vehicleDatas;
            // Without a match it takes the last but one, index 3 of 5, so the list needs at least
            // two cars.
            return Array.Find(cars, car => car.vehicleId == player.selectedVehicleId) ?? cars[^2];
        }
    }

    public static void Add(int region)
    {
        var picture = Resources.Require<Texture>(Backdrops.PathOf(region));
        // Has the picture's own size, so the camera's view and the quad behind the car share the
        // same proportions.
        var photo = new RenderTexture(picture.Width, picture.Height) { Samples = Samples, Wrap = TextureWrap.Clamp };
        Boxes.NewCanvas("backdrop", SortOrders.Backdrop)
            .AddWidget("photo", new Image { Sprite = new Sprite(photo), Fit = ImageFit.Cover, CropPoint = new(0.56f, 0.2f) })
            .Fill();

        var camera = new SceneObject("camera");
        camera.Transform.SetPose(Backdrops.Eye, Backdrops.Facing);
        // Disabled because OnLateFrame calls Render by hand, for a single picture.
        camera.Add(new Camera { FieldOfView = Backdrops.FieldOfView, Fog = false, Target = photo, Enabled = false });
        camera.Add(new CarBackdrop());
        // The height the camera sees at that distance, so the quad just fills the view: a field of
        // 40 degrees would give 2 × 60 × tan 20° ≈ 43.7.
        var height = 2 * Distance * MathF.Tan(Backdrops.FieldOfView / 2 * Scalar.DegreesToRadians);
        camera.AddChild("picture", Vector3.Forward * Distance).Add(new MeshRenderer
        {
            Mesh = Primitives.Quad(height * picture.Width / picture.Height, height),
            Material = CommonMaterials.Unlit(Color.White, picture),
        });

        var sun = new SceneObject("sun");
        // Light travels away from the sun, hence the minus sign.
        sun.Transform.Rotation = Quaternion.Looking(-Backdrops.TowardsSun);
        sun.Add(new Light());
        sun.Add(new Atmosphere());
        AddCar(shownCar);
    }

    protected override void OnLateFrame()
    {
        Require<Camera>().Render();
        Enabled = false;
    }

    protected override void OnDestroy() => Require<Camera>().Target?.Release();

    private static void AddCar(VehicleData record)
    {
        var car = new SceneObject("car");
        car.Transform.SetPose(parkingPlace, Quaternion.FromEuler(0, Heading, 0));
        var parts = CarBody.Build(car, record.vehicleId);
        car.Require<CarMeshCombine>().InitMe(record, null);
        var rims = new RimMounts([parts.mounts[0], parts.mounts[2]], [parts.mounts[1], parts.mounts[3]]);
        rims.MountVariant(record.jante.identifiant, isPlayer: true);
        // Turns wheels 0 and 1 alone, so the car stands with its steering turned.
        parts.wheels[0].Transform.LocalEuler = parts.wheels[1].Transform.LocalEuler = new Vector3(0, 22, 0);
        CarShadow.Build(car, parts.size.Size);

        // Without a material it is only there for the shadow to fall on.
        var ground = new SceneObject("ground") { Layer = Layers.Ground };
        // The quad stands upright until this quarter turn about x lays it flat at the car's own
        // position.
        ground.Transform.SetPose(parkingPlace, Quaternion.FromEuler(90, 0, 0));
        ground.Add(new MeshRenderer { Mesh = Primitives.Quad(9, 9) });
    }
}
