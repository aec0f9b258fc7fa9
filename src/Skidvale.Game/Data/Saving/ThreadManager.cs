namespace Skidvale.Game.Data;

/// <summary>Runs a save on a worker thread, and sees it through before the game ends.</summary>
public sealed class ThreadManager : KeptSingleton<ThreadManager>
{
    private Thread? worker;

    public bool running => worker is { IsAlive: true };

    public void StartSaving(Action write)
    {
        WaitForSave();
        worker = new Thread(write.Invoke) { Name = "Save" };
        worker.Start();
    }

    public void WaitForSave() => worker?.Join();

    protected override void OnDisable() => WaitForSave();
}
