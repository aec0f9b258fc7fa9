namespace Skidvale.Tools.Workshop;

/// <summary>Takes one picture of an object against a transparent background, for use as a billboard.</summary>
public sealed class BillboardCreator : Component
{
    public const string FileName = "billboard.png";

    /// <summary>Room left around the object, as a factor.</summary>
    private const float Margin = 1.01f;

    public required MeshRenderer objectToRender;
    public required Camera cam;
    public int imageWidth = 128, imageHeight = 128;

    /// <summary>Null until it has been taken.</summary>
    public Texture? picture;

    protected override void OnFirstFrame()
    {
        CameraSetup();
        ConvertToImage();
    }

    private void CameraSetup()
    {
        var bounds = objectToRender.Bounds;
        cam.Orthographic = true;
        cam.Background = Color.Clear;
        cam.Transform.SetPose(bounds.Centre.WithZ(bounds.Min.Z - 1), Quaternion.Identity);
        (cam.Near, cam.Far) = (0.5f, bounds.Size.Z + 2);
        cam.OrthographicSize = Margin * MathF.Max(bounds.Extents.X, bounds.Extents.Y);
    }

    private void ConvertToImage()
    {
        cam.Target = new RenderTexture(imageWidth, imageHeight);
        cam.Render();
        picture = cam.Target.ReadBack();
        foreach (ref var pixel in picture.Pixels)
            pixel = pixel.R == 0 ? pixel : pixel with { A = byte.MaxValue };
        SafeFile.Write(Path.Join(Device.Current.DataFolder, FileName), picture.ToPng());
    }
}
