namespace Tidewell.Workbench;

/// <summary>A thread spinning on every core until disposed, to try the game on a machine that has no time to spare.</summary>
sealed class BusyCores : IDisposable
{
    readonly CancellationTokenSource m_stop = new();
    readonly List<Thread> m_threads;

    public BusyCores()
    {
        m_threads =
        [
            .. Enumerable
                .Range(0, Environment.ProcessorCount)
                .Select(_ => new Thread(() => Spin(m_stop.Token)) { IsBackground = true }),
        ];
        m_threads.ForEach(thread => thread.Start());
    }

    static void Spin(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            Thread.SpinWait(1000);
    }

    public void Dispose()
    {
        m_stop.Cancel();
        m_threads.ForEach(thread => thread.Join());
        m_stop.Dispose();
    }
}
