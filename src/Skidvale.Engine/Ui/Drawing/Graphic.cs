namespace Skidvale.Engine.Ui;

/// <summary>An interface element that is drawn. Parents are drawn before children, and earlier siblings first.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public abstract void Draw(UiPainter painter);
}
