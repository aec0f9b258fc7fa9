namespace Skidvale.Game.Data;

/// <summary>One sample of a ghost's run.</summary>
public sealed class PhantomTime(float time, MyVector3 position, MyVector3 rotation, bool hidden)
{
    /// <summary>Race time, in seconds.</summary>
    public float time = time;

    public MyVector3 position = position;

    /// <summary>Euler angles, in degrees.</summary>
    public MyVector3 rotation = rotation;

    /// <summary>The car was being put back on the road, so the ghost is not drawn.</summary>
    public bool hidden = hidden;

    private PhantomTime() : this(0, new(0, 0, 0), new(0, 0, 0), false)
    {
    }
}
