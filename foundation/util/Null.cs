namespace Quenlark.Util;

/// <summary>The step type of step-wise routines: each step yields <see cref="Object"/>, which carries nothing.</summary>
public sealed class Null
{
    public static readonly Null Object = new();

    private Null()
    {
    }
}
