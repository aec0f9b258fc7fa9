/*
 * Pins down the sign and axis conventions of rotations and the way a child's pose is combined with
 * its parent's. The expected values are worked out by hand, so a flipped axis or a changed order
 * of rotation fails here.
 */
namespace Skidvale.Tests.Engine.Maths;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Approx.Equal(Vector3.Right, Quaternion.FromEuler(0f, 90f, 0f) * Vector3.Forward);
        Approx.Equal(Vector3.Down, Quaternion.FromEuler(90f, 0f, 0f) * Vector3.Forward);
        // The direction points right and 45 degrees up; looking up is negative pitch, and -45
        // reads back as 315.
        Approx.Equal(new Vector3(315f, 90f, 0f), Quaternion.Looking(new Vector3(1f, 1f, 0f)).Euler);
        Assert.Equal(90f, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 3);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 200f, 350f)]
    [InlineData(300f, 45f, 170f)]
    [InlineData(90f, 30f, 0f)]
    public void Euler_angles_round_trip(float x, float y, float z) =>
        Approx.Equal(new Vector3(x, y, z), Quaternion.FromEuler(x, y, z).Euler, 0.05f);

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_without_moving()
    {
        var parent = new SceneObject("parent").Transform;
        var child = parent.Owner.AddChild("child", Vector3.Forward).Transform;
        Approx.Equal(Vector3.Forward, child.Position);

        parent.SetPose(new Vector3(10f, 0f, 0f), Quaternion.FromEuler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        // The child's offset of 1 forward is scaled to 2, turned by the yaw to point right, and
        // added to the parent's 10.
        Approx.Equal(new Vector3(12f, 0f, 0f), child.Position);

        child.SetParent(null);
        Approx.Equal(new Vector3(12f, 0f, 0f), child.LocalPosition);
        Approx.Equal(Vector3.Right, child.Forward);
        Approx.Equal(new Vector3(2f), child.LocalScale);
    }
}
