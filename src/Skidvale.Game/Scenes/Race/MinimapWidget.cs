/*
 * Shows a camera's picture of the road as a round widget, with arrow meshes standing for the cars.
 * The constructor makes the camera, which draws into a render texture, then the disc that displays
 * this texture, then the arrows. Camera and arrows are scene objects of their own, and the arrows
 * are exposed so that other code can place and activate them.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The round map: a camera that the player's car carries high above the road, and an arrow for each car.</summary>
public sealed class MinimapWidget
{
    public const float Size = 168;

    private const int Pixels = 256;
    private const float MetresToEdge = 150;
    private const int MostOpponents = 7;

    public MinimapWidget(UiRect parent)
    {
        var picture = new RenderTexture(Pixels, Pixels) { Samples = 4, ShownLate = true };
        // The mask must hold CarIndicator, the layer NewMarker gives the arrows, or they would
        // vanish from the map. The clear background lets the glass disc show through where there
        // is no road.
        var camera = new SceneObject("MiniMapCamera").Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = MetresToEdge,
            Far = 2000,
            Layers = LayerMask.Of(Layers.RoadForMinimap, Layers.CarIndicator),
            Clear = CameraClear.Color,
            Background = Color.Clear,
            Target = picture,
            DrawOrder = RaceEffects.InsetOrder,
        });

        var disc = parent.AddShape("minimap", Theme.Glass.WithAlpha(0.82f), Size)
            .At(Anchor.TopRight, -RaceDisplay.Margin, -RaceDisplay.Margin, Size, Size);
        disc.AddWidget("map", new Image { Sprite = new Sprite(picture), CornerRadius = Size }).Fill(3);
        disc.AddOutline(Theme.Text.WithAlpha(0.35f), 2, 0);
        disc.Owner.Add(new EnabledWhileShown { target = camera });

        // The player's arrow hangs under the camera and faces it; the others lie flat and turn with their cars.
        player = NewMarker("minimapBlue", Theme.Cool, 21, upright: true);
        ghost = NewMarker("minimapGreen", Theme.Good, 16, upright: false);
        opponents =
            [.. Enumerable.Range(0, MostOpponents).Select(_ => NewMarker("minimapRed", Theme.Danger, 16, upright: false))];
    }

    public SceneObject player { get; }
    public SceneObject ghost { get; }
    public SceneObject[] opponents { get; }

    private static SceneObject NewMarker(string name, Color color, float metres, bool upright)
    {
        // A tip, two tail corners and a notch between them. Size 21 gives an arrow 37.8 metres
        // long and 31.5 wide, far larger than a car, so that it stays readable on a map of 300
        // metres across. The two triangles share the edge from tip to notch; split the other way,
        // they would cover the notch.
        Vector2[] outline = [new(0, 1), new(0.75f, -0.8f), new(0, -0.4f), new(-0.75f, -0.8f)];
        var arrow = new Mesh
        {
            Positions = [.. outline.Select(point => (upright ? new Vector3(point, 0) : point.AtHeight(0)) * metres)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        var marker = new SceneObject(name) { Layer = Layers.CarIndicator, Active = false };
        marker.Add(new MeshRenderer { Mesh = arrow, Material = CommonMaterials.Unlit(color) });
        return marker;
    }
}
