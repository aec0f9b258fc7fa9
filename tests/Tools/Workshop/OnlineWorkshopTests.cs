/*
 * Checks the shared-field page against a test server: first how rooms get their names, then what a
 * guest already in the room sees when the player joins. Each step waits for its condition before
 * the next click, because connecting and joining finish some time after the click.
 */
using Skidvale.Tests.Game.Online;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class OnlineWorkshopTests : OnlineTest
{
    [Theory]
    [InlineData("Create a room", false)]
    [InlineData("Open the field's room", true)]
    public void A_room_is_made_under_a_random_name_or_the_field_s(string button, bool isTheField)
    {
        Game.OpenWorkshop("shared-field");
        var rooms = OnlineService.instance.rooms;
        Click("Connect");
        Await(() => rooms.IsReady);
        Click(button);
        Await(() => rooms.Room is not null);
        // Compares two truths, so the random case also fails if the room happens to take the
        // field's name.
        Assert.Equal(isTheField, rooms.Room?.Name == SharedField.RoomName);
    }

    [Fact]
    public void Joining_the_shared_field_gives_a_car_and_a_marker_that_the_room_sees()
    {
        // The guest enters and spawns first, so that its object is already there for the player to
        // receive on joining.
        var guest = Server.Enter(SharedField.RoomName);
        guest.Client.Spawn(GameSetupController.PlayerTemplate, new Snapshot(0, new Vector3(5, 1, 5), Quaternion.Identity));
        Game.OpenWorkshop("shared-field");
        Click("Connect");
        Await(() => OnlineService.instance.rooms.IsReady);
        Click("Join the field's room");
        // The pattern matches a list of exactly one object, so the car must have arrived before
        // the marker brings the count to two.
        Await(() => guest.Room.Objects is [var car] && car.Template.StartsWith(OnJoin.Folder));
        Click("Add my marker");
        Await(() => guest.Room.Objects.Count == 2);

        Keyboard.Report(Key.Up, down: true);
        Game.Wait(3);
        Assert.True(Torq_SceneManager.Instance.activePlayerVehicle?.speed > 10);
        Approx.Equal(new Vector3(5, 1, 5), Assert.Single(Scene.FindAll<NetworkView>(), view => !view.IsMine).Transform.Position);
    }
}
