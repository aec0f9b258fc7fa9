/*
 * Covers a running race with a grid of buttons that act on the car, its components and the
 * managers of the race. Build adds them group by group: Add makes a button that just acts, and Ask
 * makes one that also writes a result to the shared answer label. The nitro manager and the touch
 * system are required while the grid is being built, so the race must be set up by then; the rival
 * and the brake controls are searched for at the click.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>A button for each operation of the cars and their controls that the game never calls.</summary>
public sealed class SpareOperations(Torq_CarControllerV3 car)
{
    private const float DentDepth = 0.25f;

    private static readonly Vector2 MapSize = new(512, 512);

    private readonly VehicleDataKeeper keeper = car.Require<VehicleDataKeeper>();
    private readonly Grid grid = Boxes.NewCanvas("Spare operations").AddGrid(6, 3).Fill(352, 100, 120, 490);

    private Label answer => field ??= grid.AddLabel(size: 14).Shadowed();

    public void Build()
    {
        AddController();
        AddWheels();
        AddSetUp();
        AddBodywork();
        AddControls();
        // The first use of `answer` creates the label, so this line also puts it in the grid after
        // all the buttons.
        answer.Text = "";
    }

    /// <summary>The brake of the layout on show: there is none before the start, nor with a gamepad.</summary>
    private static List<T> Brakes<T>() where T : Component =>
        Scene.FindAll<T>().FindAll(control => control.Owner.Name == "brake");

    /// <summary>Stands a body on wheels that are made from its models.</summary>
    private static void BuildKart(Vector3 position)
    {
        var paint = CommonMaterials.Glossy(Color.Yellow, 1);
        var kart = Outdoors.AddShape("Kart", Primitives.Cube(new Vector3(1.4f, 0.2f, 2.4f)), paint, position);
        kart.Add(new Body { Mass = 800 });
        // The wheels stand 1 to each side of the middle, clear of the body, whose half width is
        // 0.7.
        Vector3[] corners = [new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, -1)];
        WheelBuilder.CreateWheelColliders(kart, Array.ConvertAll(corners, corner =>
            kart.AddChild("Wheel", corner).Add(new MeshRenderer { Mesh = Primitives.Sphere(0.3f), Material = paint }).Transform));
    }

    private void Add(string words, Action action) => grid.AddPlainButton(words, words, action);

    /// <summary>
    /// The question is a function, so its text is made at the click and not when the button is
    /// built. Being a FormattableString, it can still be formatted with the invariant culture.
    /// </summary>
    private void Ask(string words, Func<FormattableString> question) =>
        Add(words, () => answer.Text = FormattableString.Invariant(question()));

    private void AddController()
    {
        Add("Engine on/off", car.KillOrStartEngine);
        Add("Control on/off", () => car.SetCanControl(!car.canControl));
        Add("Flat out on/off", () =>
        {
            // Both presses write the same inputs, full throttle and no brake; only the flag
            // differs between on and off.
            car.AIController = !car.AIController;
            (car._gasInput, car._brakeInput, car._boostInput, car._fuelInput) = (1, 0, 2.5f, 1);
        });
        // Turns consumption on along with the nearly empty tank, so that the remaining 0.01 can be
        // used up.
        Add("Last drop of fuel", () => (car.useFuelConsumption, car.fuelTank) = (true, 0.01f));
        Ask("Bend ahead of rival", () =>
        {
            var rival = Scene.Require<AiController>();
            rival.SetMaxSpeed();
            return $"{rival.angle:0}°";
        });
    }

    private void AddWheels()
    {
        Ask("Skidding?", () => $"Skidding: {car.RearLeftWheelCollider.isSkidding()}");
        // The new curve is stored back on each wheel below the car. No button here restores the
        // former grip.
        Add("Bald tyres", () => car.GetAllInChildren<Wheel>().ForEach(wheel =>
            wheel.SidewaysGrip = Torq_WheelCollider.SetFrictionCurves(wheel.SidewaysGrip, 0.3f, 0.6f, 0.8f, 0.4f)));
        Ask("Place on map", () =>
        {
            // The land is measured by the bounds of the road's middle points at the time of the
            // click, and the car's place is taken relative to those.
            var land = Bounds.Of([.. TerrainManager.instance.roadMeshManager.allMiddlePoints]);
            var pixel = Torq_WheelCollider.ConvertToSplatMapCoordinate(car.Transform.Position, land, MapSize);
            return $"Pixel {pixel.X:0} {pixel.Z:0}";
        });
        // The point is 8 ahead of the car and 1 above it in the car's own axes, so the kart
        // appears in front whichever way the car faces.
        Add("Build a kart", () => Scene.Build(() => BuildKart(car.Transform.PointToWorld(new Vector3(0, 1, 8)))));
    }

    private void AddSetUp()
    {
        var spawner = VehicleInGameSpawner.instance;
        Add("Lock in place", spawner.LockVehicles);
        Add("Unlock", spawner.UnlockVehicles);
        Add("Next car's camera", spawner.SwitchPlayerCam);
        Add("Hide rims", () => keeper.ShowJantes(false));
        Add("Show rims", () => keeper.ShowJantes(true));
        Add("Rim colours", () => keeper.GetAllInChildren<JanteInfo>().ForEach(keeper.LoadWheelColors));
        Add("Shadow", keeper.ActivateShadow);
        Add("Hold back", () => keeper.ClampSpeedAndAccelerationIfEasyMode(100, 0));
        Add("Remove cameras", keeper.DisableTorqComponents);
    }

    private void AddBodywork()
    {
        // Denting rewrites the vertices, so the car gets its own copy and a mesh used elsewhere
        // keeps its shape. A car without a body mesh gets neither of the two buttons.
        if (keeper.meshCarosserie.Mesh?.Copy() is not { } panels)
            return;

        keeper.meshCarosserie.Mesh = panels;
        var repair = car.Owner.Add(new BodyRepair { deformableMeshes = [panels] });
        Add("Dent", () =>
        {
            // Draws the points behind the origin a quarter of the way towards it: (1, 1, -2)
            // becomes (0.75, 0.75, -1.5). Points with Z of 0 or more stay. Presses add up, so a
            // second one leaves 0.5625 of the first distance.
            panels.Positions = Array.ConvertAll(panels.Positions, point => point.Z < 0 ? point * (1 - DentDepth) : point);
            // The repair component holds this same mesh and has to be told that it is damaged
            // again.
            repair.repaired = false;
        });
        Add("Repair", () => repair.repairNow = true);
    }

    private void AddControls()
    {
        var nitro = Scene.Require<NOSManager>();
        Add("Lay nitro pickups", NitroPickups.Lay);
        Add("Fill nitro", nitro.resetNos0);
        Ask("Timed nitro", () =>
        {
            nitro.StartNOS0();
            return $"{nitro.totalTime} s granted";
        });

        var touches = Scene.Require<TouchSystem>();
        // The brakes are searched for at each click, because the layout on show can change; if
        // none is found, nothing happens.
        Add("Cut off the brake", () => Brakes<Toucheable>().ForEach(touches.RemoveToucheable));
        Add("Connect the brake", () => Brakes<Toucheable>().ForEach(touches.AddToucheable));

        var list = car.Owner.Add(new MyTouchManager());
        AddListChange("List the buttons", () => Scene.FindAll<MyUiController>().ForEach(list.AddUiController));
        AddListChange("Unlist the brake", () => Brakes<MyUiController>().ForEach(list.RemoveUiController));
        AddListChange("Clear the list", list.ClearUiControllers);

        // Makes the change first and counts afterwards, so the answer shows its effect.
        void AddListChange(string words, Action change) => Ask(words, () =>
        {
            change();
            return $"{list.uiControllers.Count} listed";
        });
    }
}
