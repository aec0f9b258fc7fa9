namespace Skidvale.Game.Garage;

/// <summary>
/// Fills the older rim carousel: for each of the player's rims a model before a camera of its own, and a button showing it.
/// </summary>
public sealed class GarageJanteLoader : Component
{
    private const int PreviewSize = 256;

    public required JanteSelector janteSelector;

    /// <summary>Where the first camera stands, out of sight. The cameras become its children.</summary>
    public required Transform CameraStartPos;

    /// <summary>Gives the model of a rim, with a <see cref="JanteInfo"/> on its root.</summary>
    public required Func<Jante, Template> janteTemplate;

    /// <summary>Adds a button that shows a picture.</summary>
    public required Func<RenderTexture, Button> addButton;

    public Vector3 inCamPos = new(0, 0, 2.38f);
    public Vector3 inCamRotation = new(0, -114, 0);
    public Vector3 camStep = new(3, 0, 0);

    protected override void OnCreate() =>
        janteSelector.janteButtons = [.. DataManager.instance.playerData.listeJantes.jantes.Select(AddRim)];

    private JanteButton AddRim(Jante rim, int index)
    {
        var picture = new RenderTexture(PreviewSize, PreviewSize);
        var camera = CameraStartPos.Owner.AddChild(rim.identifiant + " camera", camStep * index);
        camera.Add(new Camera
        {
            Target = picture,
            FieldOfView = 24,
            Far = 4,
            Clear = CameraClear.Color,
            Background = Color.Clear,
        });

        var template = janteTemplate(rim);
        var model = template.Instantiate(camera.Transform).Require<JanteInfo>();
        (model.Transform.LocalPosition, model.Transform.LocalEuler) = (inCamPos, inCamRotation);
        model.myLight?.Active = true;

        var control = addButton(picture);
        var button = control.Owner.Add(new JanteButton
        {
            jante = rim,
            jantePrefab = template,
            janteOnCam = model,
            myCam = camera,
            janteSelector = janteSelector,
        });
        control.Clicked += button.SelectMe;
        return button;
    }
}
