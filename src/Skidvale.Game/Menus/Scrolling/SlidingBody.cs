namespace Skidvale.Game.Menus;

/// <summary>Lets the rectangle on its object slide sideways after a push, and slow down.</summary>
public sealed class SlidingBody : Component
{
    public float mass = 0.1f;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float damping = 4;

    private float speed;

    /// <summary>The force acts for one physics step.</summary>
    public void AddForce(float force) => speed += force / mass * Time.Step;

    public void Stop() => speed = 0;

    protected override void OnFrame()
    {
        Require<UiRect>().Position += Vector2.UnitX * speed * Time.Delta;
        speed *= MathF.Exp(-damping * Time.Delta);
    }
}
