namespace Skidvale.Game.Scenery;

/// <summary>A decoration that shows only while an activator is in its trigger, and can turn to face the player.</summary>
public sealed class RotateMe : Component, ITriggerListener
{
    private const int MaxRandomTimeToRotate = 10;

    /// <summary>The turning ends once the player is less than this many metres further along both axes.</summary>
    private const float TurningReach = 50;

    private float timeToWait = 0.1f;

    /// <summary>The object is woken.</summary>
    public bool active;

    public Transform? player;
    public string rotateMeTag = Tags.RotationActivator;

    /// <summary>Takes the number that preparing a decoration costs the stage's random sequence.</summary>
    public static int DrawWhenToRotate() => Chance.Range(0, MaxRandomTimeToRotate);

    public void InitMe()
    {
        GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = false);
        DrawWhenToRotate();
        Owner.Layer = Layers.Tree;
        AddTriggerIfNot();
    }

    public void AddTriggerIfNot() => Owner.GetOrAdd<SphereCollider>().IsTrigger = true;

    public void ActivateMe() => Wake(true);

    public void DeActivateMe() => Wake(false);

    public void UpdateTimeToWait(float seconds) => timeToWait = seconds;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == rotateMeTag)
            ActivateMe();
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Tag == rotateMeTag)
            DeActivateMe();
    }

    public IEnumerator<Wait> KeepRotating()
    {
        while (active && player.Live is { } faced)
        {
            var lookPos = (faced.Position - Transform.Position).WithY(0);
            Transform.Rotation = Quaternion.Looking(lookPos);
            active = lookPos.X >= TurningReach || lookPos.Z >= TurningReach;
            yield return Wait.Seconds(timeToWait);
        }
    }

    private void Wake(bool woken)
    {
        active = woken;
        Get<MeshRenderer>()?.Enabled = woken;
    }
}
