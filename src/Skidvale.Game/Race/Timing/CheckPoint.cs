namespace Skidvale.Game.Race;

/// <summary>A timing line across the road. Its object has a trigger.</summary>
public sealed class CheckPoint : Component
{
    /// <summary>The road point that it stands on, counted from the start line.</summary>
    public int index;

    /// <summary>Its number in the order that a lap passes the checkpoints.</summary>
    public int indexCheckPoint;

    /// <summary>It is the finish line.</summary>
    public bool isLast;

    /// <summary>On the finish line, the path along which the player's car comes to a stop.</summary>
    public Vector3[] finishPos = [];

    public void InitMe(int index, int indexCheckPoint) => (this.index, this.indexCheckPoint) = (index, indexCheckPoint);

    /// <summary>Makes it the finish line.</summary>
    public void InitMe(int index, int indexCheckPoint, Vector3[] finishPos)
    {
        InitMe(index, indexCheckPoint);
        this.finishPos = finishPos;
        isLast = true;
    }
}
