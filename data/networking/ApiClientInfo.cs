namespace Quenlark.Tessarine.Networking;

/// <summary>
/// Who is asking: the identity every backend request carries. <see cref="UserAgentName"/> goes into the
/// "User-Agent" header, <see cref="Uid"/> into the query and the signature, <see cref="Publisher"/> is not sent.
/// </summary>
public sealed record ApiClientInfo(
    string? AppId,
    string? AppVersion,
    string? LibraryVersion,
    string? UserAgentName,
    string? Uid,
    string? Platform,
    string? LanguageCode,
    string? Publisher);
