namespace Skidvale.Engine.Ui;

/// <summary>
/// The root of an interface, covering the window. It is scaled so that <see cref="DesignSize"/> just fits; a window of
/// another shape gives it more room one way and never less.
/// </summary>
public sealed class Canvas : UiRect
{
    public Vector2 DesignSize { get; set; } = new(1280, 720);

    /// <summary>A canvas with a higher number is drawn over, and gets the pointer before, one with a lower.</summary>
    public int SortOrder { get; set; }

    public float PixelsPerUnit => MathF.Max(MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y), 0.01f);

    internal override Placement PlaceIn(in Placement parent) => Placement.WholeScreen(PixelsPerUnit);

    protected override void OnEnable() => UiTree.Add(this);

    protected override void OnDisable() => UiTree.Remove(this);
}
