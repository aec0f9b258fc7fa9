namespace Skidvale.Tests.Engine.Ui;

/// <summary>A canvas on a 1280 by 720 screen, where a unit is a pixel, and ways to work it.</summary>
public abstract class UiTest : EngineTest
{
    protected Canvas Canvas { get; } = new SceneObject("canvas").Add(new Canvas());

    /// <summary>Adds a widget by its bottom left corner and size.</summary>
    protected T Put<T>(T widget, float x, float y, float width = 100, float height = 50, Component? parent = null)
        where T : Component =>
        
        (parent ?? Canvas).Owner.AddChild(typeof(T).Name).Add(widget).At(Anchor.BottomLeft, x, y, width, height);

    protected void Touch(float x, float y, bool down, int finger = 1)
    {
        Touches.Report(finger, new Vector2(x, y), down);
        Frames(1);
    }

    protected void Click(float x, float y)
    {
        Frames(1);
        Touch(x, y, down: true);
        Touch(x, y, down: false);
    }

    protected void Tap(Key key)
    {
        Frames(1);
        Keyboard.Report(key, down: true);
        Keyboard.Report(key, down: false);
        Frames(2);
    }
}
