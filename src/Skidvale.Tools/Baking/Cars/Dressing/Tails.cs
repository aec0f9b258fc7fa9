/*
 * Fits the details of a car's tail as extension methods that hand back the same car, so calls can
 * be chained. Flat shapes are laid through the rear stencil, while fins and exhaust pipes are
 * solid meshes added to the car's trim at points found on the body. Plate draws nothing itself: it
 * records a height that PanelLines reads later, so it has to run before the panel lines are drawn.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Rear lamps, plates, diffusers and exhausts. Heights are shares of the tail (<see cref="Outfitter.TailY"/>).</summary>
public static class Tails
{
    /// <summary>A dark band across the tail, behind the lamps.</summary>
    public static Outfitter TailPanel(this Outfitter car, float halfWidth, float bottom, float top)
    {
        car.Lay(Stencil.Rear, Outlines.Box(-halfWidth, car.TailY(bottom), halfWidth, car.TailY(top), 0.04f), Finish.Piano);
        return car;
    }

    /// <summary>A lamp that narrows towards the middle of the car, with an indicator under it.</summary>
    public static Outfitter WedgeLamps(this Outfitter car, float inner, float outer, float y, float height)
    {
        var middle = car.TailY(y);
        // Along runs from 0 at inner to 1 at outer, and up counts half heights from the middle.
        // The lerp isn't clamped, so At(-0.05f, 0.9f) lies a little beyond inner. With height 0.1,
        // an up of -1.2 is 0.06 below the middle.
        Vector2 At(float along, float up) => new(float.Lerp(inner, outer, along), middle + up * height / 2);
        car.Lay(
            Stencil.Rear, Outlines.Rounded(0.02f, At(0.12f, -0.8f), At(1, -1.2f), At(1, 1.1f), At(-0.05f, 0.9f)), Finish.Piano);
        // The lens stops at -0.4 or higher, which leaves the lower strip of the housing free for
        // the indicator.
        car.LayBrakeLamp(Stencil.Rear, [At(0.11f, -0.25f), At(0.98f, -0.4f), At(0.98f, 0.88f), At(0.02f, 0.72f)]);
        car.Lay(Stencil.Rear, [At(0.55f, -0.8f), At(0.96f, -0.95f), At(0.96f, -0.58f), At(0.53f, -0.5f)], Finish.AmberLens, 2);
        return car;
    }

    /// <summary>An upright cluster in the corner: brake light above, reversing light and indicator below.</summary>
    public static Outfitter UprightLamps(this Outfitter car, float inner, float outer, float bottom, float top)
    {
        var (low, high) = (car.TailY(bottom), car.TailY(top));
        // The split sits a fixed 0.055 above the bottom, whatever the height of the cluster. The
        // brake light starts 0.012 above that, so top has to lie more than 0.067 above bottom.
        var (middle, split) = ((inner + outer) / 2, low + 0.055f);
        car.Lay(Stencil.Rear, Outlines.Box(inner - 0.016f, low - 0.016f, outer + 0.016f, high + 0.016f, 0.06f), Finish.Piano);
        car.LayBrakeLamp(Stencil.Rear, Outlines.Box(inner, split + 0.012f, outer, high, 0.045f));
        car.Lay(Stencil.Rear, Outlines.Box(inner + 0.015f, low + 0.006f, middle - 0.005f, split), Finish.Plate, 2);
        car.Lay(Stencil.Rear, Outlines.Box(middle + 0.005f, low + 0.006f, outer - 0.015f, split), Finish.AmberLens, 2);
        return car;
    }

    /// <summary>
    /// Lays a rim, a lens and a dark centre round each x in places. The centre covers 42% of the
    /// lens radius, so the light reads as a ring: radius 0.1 glows from 0.042 to 0.1, inside a rim
    /// that ends at 0.112.
    /// </summary>
    public static Outfitter RingLamps(this Outfitter car, float y, float radius, params float[] places)
    {
        foreach (var centre in places.Select(x => new Vector2(x, car.TailY(y))))
        {
            car.Lay(Stencil.Rear, Outlines.Oval(centre, radius + 0.012f, radius + 0.012f, 12), Finish.Slat, 2);
            car.LayBrakeLamp(Stencil.Rear, Outlines.Oval(centre, radius, radius, 12), 3);
            car.Lay(Stencil.Rear, Outlines.Oval(centre, radius * 0.42f, radius * 0.42f, 8), Finish.Piano, 5);
        }

        return car;
    }

    /// <summary>Plain bars of light, each from one x to another.</summary>
    public static Outfitter BarLamps(this Outfitter car, float y, float height, params (float From, float To)[] bars)
    {
        // Only y is a share of the tail. The height is a plain distance, half of it above y and
        // half below.
        foreach (var (from, to) in bars)
            car.LayBrakeLamp(Stencil.Rear, Outlines.Box(from, car.TailY(y) - height / 2, to, car.TailY(y) + height / 2));

        return car;
    }

    /// <summary>
    /// Sets the height of the plate's centre. A second call replaces the first, and without a
    /// height PanelLines draws no plate.
    /// </summary>
    public static Outfitter Plate(this Outfitter car, float y)
    {
        car.PlateHeight = car.TailY(y);
        return car;
    }

    /// <summary>
    /// Lays a dark panel that flares by 0.16 towards the ground, with a red strip just above its
    /// outer end, then stands a solid fin at each x in fins.
    /// </summary>
    public static Outfitter Diffuser(this Outfitter car, float halfWidth, float top, params float[] fins)
    {
        var height = car.TailY(top);
        Vector2[] outline =
        [
            new(-0.1f, 0), new(halfWidth + 0.16f, 0), new(halfWidth, height - 0.03f), new(halfWidth - 0.06f, height),
            new(-0.1f, height),
        ];
        car.Lay(Stencil.Rear, outline, Finish.Plastic);
        car.Lay(
            Stencil.Rear, Outlines.Box(halfWidth - 0.1f, height + 0.035f, halfWidth + 0.06f, height + 0.06f), Finish.RedLens, 2);
        foreach (var x in fins)
        {
            // The fin starts on the body's own surface, drops straight down to just above the
            // floor and runs 0.4 forward under the car, so top must be high enough to leave room
            // for that drop.
            var tip = car.Find(Stencil.Rear, x, height - 0.03f).Position;
            var foot = tip.WithY(car.Design.Floor + 0.075f);
            car.Trim.Add(Finish.Slat.Mesh().Prism([tip, foot, foot + Vector3.Forward * 0.4f], Vector3.Right * 0.014f));
        }

        return car;
    }

    public static Outfitter Pipes(this Outfitter car, float y, float radius, params float[] places)
    {
        foreach (var x in places)
        {
            // The mouth stands 0.06 behind the bodywork. The pipe is 0.18 long, so the remaining
            // 0.12 is sunk into the body and hides its open front end.
            var mouth = car.Find(Stencil.Rear, x, car.TailY(y)).Position + Vector3.Back * 0.06f;
            MeshBuilder Seated(MeshBuilder part) => part.Turn(Vector3.Right, -90).Move(mouth);
            car.Trim.Add(
                Seated(Finish.Chrome.Mesh().Lathe([new(radius, -0.18f), new(radius, 0), new(radius * 0.76f, 0)], 8, crease: 60)));
            // A shallow dark cone closes the bore, which makes the pipe look hollow without an
            // inner wall.
            car.Trim.Add(Seated(Finish.Shadow.Mesh().Lathe([new(radius * 0.76f, 0), new(0, -0.02f)], 8)));
            car.Exhausts.Add(mouth);
        }

        return car;
    }
}
