namespace Quenlark.Threading;

public static class QkThread
{
    /// <summary>The calling thread's managed id; live threads never share one.</summary>
    public static int CurrentThreadId => Environment.CurrentManagedThreadId;
}
