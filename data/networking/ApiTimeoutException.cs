namespace Quenlark.Tessarine.Networking;

/// <summary>A backend request (or the wait for the grid) did not finish within its time-out.</summary>
public sealed class ApiTimeoutException : Exception
{
    public ApiTimeoutException(string message)
        : base(message)
    {
    }
}
