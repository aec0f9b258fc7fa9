namespace Skidvale.Game.Scenery;

/// <summary>The skeleton of a component with a worker thread, which runs from its first frame until it is disabled.</summary>
public sealed class MyThreadedBehaviour : Component
{
    private volatile bool threadRunning;
    private Thread? thread;

    public bool isWorking => thread?.IsAlive == true;

    protected override void OnFirstFrame()
    {
        // Set here, not by the worker: a component disabled before the worker starts must still be able to end it.
        threadRunning = true;
        thread = new Thread(Work) { IsBackground = true };
        thread.Start();
    }

    protected override void OnDisable()
    {
        threadRunning = false;
        thread?.Join();
    }

    private void Work()
    {
        while (threadRunning)
            Thread.Sleep(1);
    }
}
