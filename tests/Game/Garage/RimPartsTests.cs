/*
 * Mounts a rim on a bare wheel that lacks the optional parts, runs two frames so that late set-up
 * happens too, and expects the full mesh for the player and the low one for others.
 */
namespace Skidvale.Tests.Game.Garage;

public sealed class RimPartsTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rim_with_no_centre_calliper_or_light_is_still_mounted(bool isPlayer)
    {
        var wheel = new SceneObject("wheel");
        var (full, low) = (wheel.AddChild("rim").Add(new MeshRenderer()), wheel.AddChild("low").Add(new MeshRenderer()));
        var rim = wheel.Add(new JanteInfo { janteMesh = full, wheelLow = low, lodGroup = wheel.Add(new DetailGroup()) });
        wheel.AddChild("brake").Add(new PlaquettePlaceur()).InitMe(isLeft: true);

        rim.SetCorrectWheel(isPlayer);
        Frames(2);

        Assert.Equal([isPlayer ? full : low], rim.lodGroup.Levels[0].Renderers);
    }
}
