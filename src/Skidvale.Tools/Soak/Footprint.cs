namespace Skidvale.Tools.Soak;

/// <summary>What the game holds on to once everything that can be collected has gone.</summary>
public sealed record Footprint(
    double HeapMb, double ProcessMb, int GraphicsObjects, int SoundSources, int Playing, int SceneObjects)
{
    public const string Heading = "heap MB  process MB  graphics  sources  playing  objects";

    private const double Megabyte = 1 << 20;

    public static Footprint Measure(GameDriver game)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);

        // Long enough for the graphics device to notice what was collected.
        game.Window?.DrawEvery = 1;
        game.Frames(31);
        return new Footprint(
            heap / Megabyte,
            Environment.WorkingSet / Megabyte,
            game.Window?.GraphicsObjectCount ?? 0,
            Scene.FindAll<SoundSource>(includeInactive: true).Count,
            Sound.PlayingCount,
            Scene.Objects(includeInactive: true).Count());
    }

    public override string ToString() =>
        $"{HeapMb,7:0.00}  {ProcessMb,10:0}  {GraphicsObjects,8}  {SoundSources,7}  {Playing,7}  {SceneObjects,7}";
}
