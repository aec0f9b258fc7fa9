/*
 * Starts two races and steps through the views with the camera key, measuring where the camera
 * stands.
 */
namespace Skidvale.Tests.Game.Menus;

public sealed class CameraViewTests
{
    [Fact]
    public void The_start_is_filmed_and_the_camera_key_then_goes_round_the_four_views_in_every_race()
    {
        using var game = new GameDriver();
        Assert.False(ParametersManager.instance.UpdateCam());
        DataManager.instance.playerData.parametresData.cameraData.selectedCamName = CameraViews.Near;
        for (var race = 0; race < 2; race++)
        {
            game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
            var camera = ParametersElements.instance.torq_camera;
            Assert.Equal(Torq_Camera.CameraMode.CINEMATIC, camera.cameraMode);
            game.Click("play");

            var ahead = new List<float>();
            for (var view = 0; view < 4; view++)
            {
                game.Wait(1);
                // Taken in the car's own space, where a negative Z is behind it.
                ahead.Add(Scene.Require<TimeRecorder>().Transform.PointToLocal(camera.Transform.Position).Z);
                // The fourth tap comes back to the first view, so the second race can expect the
                // same order.
                game.Tap(Key.C);
            }

            // The second view is over 1 further back than the first, and the last two move
            // forward.
            Assert.True(
                ahead[1] < ahead[0] - 1 && ahead[0] < -4 && ahead[2] > -1 && ahead[3] > ahead[2], string.Join(' ', ahead));
        }
    }
}
