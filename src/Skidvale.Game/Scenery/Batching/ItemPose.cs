namespace Skidvale.Game.Scenery;

/// <summary>Where an item stands, how it is turned and how large it is.</summary>
public readonly record struct ItemPose(Vector3 position, Quaternion rotation, float scale)
{
    public Matrix4x4 matrix =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
