namespace Quenlark.Tessarine.Logic.Extensions;

public static class ExceptionExtensions
{
    /// <summary>The message of <paramref name="e"/> followed, for each inner exception in turn, by " ---> " and its message.</summary>
    public static string GetFullMessage(this Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        return e.InnerException is null ? e.Message : e.Message + " ---> " + e.InnerException.GetFullMessage();
    }
}
