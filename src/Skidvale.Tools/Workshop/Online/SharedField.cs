/*
 * Sets up an open field and a network object whose components connect, join rooms and bring in a
 * car on joining. RegisterTemplates supplies that car and registers it, together with a marker,
 * under the names by which the room's objects are looked up. The car carries a FieldDriver, which
 * enables itself only on the player's own car. Nothing connects until the panel's Connect is
 * pressed.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>A field where everyone who joins the room gets a car, to try networked objects without a race.</summary>
public sealed class SharedField : IWorkshopScene
{
    public const string RoomName = "field";

    public string Name => "shared-field";

    public string Description => "Networked cars and markers in a room of ./server.sh";

    public void Build()
    {
        Outdoors.BuildField();
        CarSetup.BuildCamera().Require<Sky>().Material = Skies.Over("alpine");
        var network = new SceneObject("network");
        var connection = network.Add(new NetworkController { connectOnStart = false });
        var rooms = network.Add(new ConnectAndJoin());
        network.Add(new OnJoin
        {
            SpawnPosition = network.AddChild("spawn", new Vector3(0, 0, 10)).Transform,
            PrefabsToInstantiate = [RegisterTemplates()],
        });

        var panel = WorkshopPanel.Add("Shared field");
        // The login state is read once, during Build; creating a room later overwrites the text.
        var status = panel.AddLabel($"Logged in: {LoginManager.instance.IsLoggedIn()}", 18);
        panel.AddAction("Connect", connection.Connect);
        panel.AddAction("Create a room", () => status.Text = rooms.CreateRoom());
        panel.AddAction("Open the field's room", () => OnlineService.instance.rooms.CreateRoom(RoomName, new()));
        panel.AddAction("Join the field's room", () => rooms.JoinRoom(RoomName));
        // A second press finds the controller already there and adds no other.
        panel.AddAction("Add my marker", () => network.GetOrAdd<GameSetupController>());
    }

    /// <summary>Registers what the room may share here, and returns the car.</summary>
    private static Template RegisterTemplates()
    {
        Resources.Register(GameSetupController.PlayerTemplate, () => new Template("VantrelPlayer", marker =>
        {
            marker.Add(new MeshRenderer { Mesh = Primitives.Cube(Vector3.One), Material = CommonMaterials.Lit(Theme.Accent) });
            marker.Add(new NetworkView());
            marker.Add(new NetworkTransformSync());
        }));

        var tuning = CarTuning.All[0];
        var car = new Template(tuning.Id, root =>
        {
            // The build must come first, since it provides the AiController removed next.
            // FieldDriver then takes over the pedals and steering.
            CarTemplates.Build(root, tuning);
            root.Require<AiController>().Destroy();
            root.Add(new FieldDriver());
        });
        // Registered under the folder OnJoin uses plus the tuning's Id, and handing out the same
        // Template that Build gives to OnJoin.
        Resources.Register(OnJoin.Folder + car.Name, () => car);
        return car;
    }
}
