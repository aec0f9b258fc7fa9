namespace Skidvale.Tools.Baking;

/// <summary>Where on the car each pixel of its texture lies, so that paint can be worked out in space, across seams.</summary>
public sealed class SurfaceMap
{
    private const int Size = CarAtlas.Size;

    /// <summary>Pixels that each panel is grown by, so that filtering never reaches the background.</summary>
    private const int Bleed = 5;

    private readonly Outfitter car;
    private readonly Corner?[] places = new Corner?[Size * Size];

    public SurfaceMap(Outfitter car)
    {
        this.car = car;
        foreach (var t in CarAtlas.BothSides(car.Uncut.Copy().Add(car.Cabin.Panel.ToMesh())).Corners.Chunk(3))
        {
            Rasteriser.Fill(Size, Size, t[0].Uv * Size, t[1].Uv * Size, t[2].Uv * Size,
                (pixel, weights) => places[pixel] = Corner.Blend(t[0], t[1], t[2], weights));
        }

        for (var pass = 0; pass < Bleed; pass++)
            Grow();
    }

    /// <summary>Asks for the colour of every pixel. Those that lie on no panel have a zone, but no place.</summary>
    public Texture Paint(Func<int, BodyZone, Corner?, Color> colorOf)
    {
        var texture = new Texture(Size, Size);
        for (var pixel = 0; pixel < places.Length; pixel++)
            texture.Pixels[pixel] = colorOf(pixel, ZoneOf(pixel), places[pixel]);
        return texture;
    }

    private BodyZone ZoneOf(int pixel)
    {
        var uv = new Vector2(pixel % Size, Math.Min(pixel / Size, Size - 1 - pixel / Size)) / Size;
        if (places[pixel] is not { Position: var at })
            return CarAtlas.WingPatch.Contains(uv) ? BodyZone.Wing : BodyZone.Body;

        var design = car.Design;
        if (uv.Y < (CarAtlas.Cabin.Max.Y + CarAtlas.Wall.Y) / 2)
            return at.Z > design.Cabin.RoofBack.Z - 0.1f && uv.Y > CarAtlas.Cabin.At(0, 0.3f).Y ? BodyZone.Roof : BodyZone.Body;

        if (uv.Y > (CarAtlas.Wall.Max.Y + CarAtlas.Deck.Y) / 2)
        {
            var isBonnet = at.Z > design.Cabin.Front - 0.3f && MathF.Abs(at.X) < PanelLines.BonnetHalfWidth(design);
            return isBonnet ? BodyZone.Bonnet : BodyZone.Body;
        }

        if (MathF.Abs(at.Z) > design.Axle)
            return uv.Y < CarAtlas.Wall.At(0, 0.2f).Y ? BodyZone.Bumpers : BodyZone.Body;

        return uv.Y < CarAtlas.Wall.At(0, 0.38f).Y ? BodyZone.Sides : BodyZone.Body;
    }

    private void Grow()
    {
        var before = (Corner?[])places.Clone();
        for (var pixel = 0; pixel < places.Length; pixel++)
        {
            Corner? At(int other) => (uint)other < before.Length ? before[other] : null;
            places[pixel] ??= At(pixel - 1) ?? At(pixel + 1) ?? At(pixel - Size) ?? At(pixel + Size);
        }
    }
}
