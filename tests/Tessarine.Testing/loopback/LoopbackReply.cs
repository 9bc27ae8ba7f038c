namespace Tessarine.Testing.Loopback;

/// <summary>
/// What the loopback backend answers to one route: the status, the body, a delay waited before the status line is
/// sent (a client that gives up ends the wait), and whether the body is gzip-compressed when the request accepts
/// gzip, as the real backend does; <paramref name="DamagedGzip"/> sends a gzip header followed by bytes that do not
/// inflate.
/// </summary>
public sealed record LoopbackReply(
    int Status = 200, string Body = "", TimeSpan Delay = default, bool Gzip = true,
    string ContentType = "application/json; charset=utf-8", bool DamagedGzip = false)
{
    public static LoopbackReply Json(string body) => new(Body: body);
}
