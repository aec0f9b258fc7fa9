namespace Skidvale.Game.Data;

/// <summary>A vector as the save file stores it.</summary>
public sealed class MyVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public MyVector3(Vector3 vector) : this(vector.X, vector.Y, vector.Z)
    {
    }

    private MyVector3() : this(0, 0, 0)
    {
    }

    public Vector3 GetVector3() => new(x, y, z);
}
