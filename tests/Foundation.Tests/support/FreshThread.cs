namespace Foundation.Tests.Support;

/// <summary>Runs a test body on a new thread, so per-thread loopers and engines start empty, and rethrows its failure.</summary>
public static class FreshThread
{
    public static void Run(Action body)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { body(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }
}
