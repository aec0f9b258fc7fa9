/*
 * Gives each registered AiController a slot of RaysEach entries, at the same offset in rays and
 * hits. Every frame the drivers fill their slots, the whole batch is cast, and each driver reads
 * its own hits back. The job switches its owner off unless the event is a Cross.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Casts the sensor rays of all computer drivers, in one batch a frame.</summary>
public sealed class RaycastJob : SceneSingleton<RaycastJob>
{
    private const int RaysEach = ObstacleSensors.RayCount;

    private readonly List<AiController> aiControllers = [];
    private RayQuery[] rays = [];
    private RayHit[] hits = [];

    public override int Order => FrameOrder.Buttons;

    public void AddAiController(AiController driver)
    {
        aiControllers.Add(driver);
        // Both arrays must match the driver count, or the slices would overrun; the third driver
        // owns entries 12 to 17. Old contents can go, as UpdateInfos refills the rays before each
        // cast.
        rays = new RayQuery[aiControllers.Count * RaysEach];
        hits = new RayHit[rays.Length];
    }

    public bool AiControllersAreInitiated() => aiControllers.Count > 0;

    protected override void OnFirstFrame() => Owner.Active = LevelManager.instance.eventType == RegionListLoader.EventType.Cross;

    protected override void OnFrame()
    {
        if (!AiControllersAreInitiated())
            return;

        UpdateInfos();
        PhysicsWorld.RaycastMany(rays, hits);
        ApplyResult();
    }

    private void UpdateInfos()
    {
        for (var i = 0; i < aiControllers.Count; i++)
            aiControllers[i].UpdateInfosForRaycast(rays.AsSpan(i * RaysEach, RaysEach));
    }

    private void ApplyResult()
    {
        for (var i = 0; i < aiControllers.Count; i++)
            aiControllers[i].MyFixedRaycast(hits.AsSpan(i * RaysEach, RaysEach));
    }
}
