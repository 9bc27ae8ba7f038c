namespace Quenlark.Tessarine.Networking;

/// <summary>A backend request failed: no connection, a transport failure or a reply whose status is not a success.</summary>
public sealed class ApiRequestException : Exception
{
    public ApiRequestException(string message)
        : base(message)
    {
    }

    public ApiRequestException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
