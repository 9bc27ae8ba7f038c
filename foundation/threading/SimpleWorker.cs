using Quenlark.Util;

namespace Quenlark.Threading;

public static class SimpleWorker
{
    /// <summary>Runs <paramref name="job"/> on the worker thread pool; an error it raises is dropped there. A job hands its results back through an executor.</summary>
    public static void RunAsync(Action job)
    {
        Assert.NotNull(job, "job");
        ThreadPool.QueueUserWorkItem(static state =>
        {
            try
            {
                ((Action)state!)();
            }
            catch
            {
                // A worker's errors have nowhere to go; the job reports its own outcome through an executor.
            }
        }, job);
    }
}
