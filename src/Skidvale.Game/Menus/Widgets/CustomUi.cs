namespace Skidvale.Game.Menus;

/// <summary>Draws one square cell in its rectangle's bottom left corner, from the bottom left quarter of a texture.</summary>
public sealed class CustomUi : Graphic
{
    public float GridCellSize = 40;
    public Texture? texture;

    public Texture mainTexture => texture ?? Texture.White;

    public override void Draw(UiPainter painter)
    {
        if (GridCellSize <= 0)
        {
            GridCellSize = 1;
            Log.Warning("GridCellSize must be positive number. Setting to 1 to avoid problems.");
        }

        painter.Use(mainTexture);
        painter.Quad(painter.Bounds with { Width = GridCellSize, Height = GridCellSize }, new Rect(0, 0, 0.5f, 0.5f), Color);
    }
}
