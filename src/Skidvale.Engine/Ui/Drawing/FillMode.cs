namespace Skidvale.Engine.Ui;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>A sector of the circle inside the rectangle, or an arc of it when the image is an outline.</summary>
    Clockwise,
}
