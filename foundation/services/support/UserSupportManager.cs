namespace Quenlark.Common.Users.Support;

/// <summary>User support: whether a reply from support waits for the player.</summary>
public sealed class UserSupportManager
{
    public const string Tag = nameof(UserSupportManager);

    public Action<bool>? OnMessagePendingChange { get; set; }

    public UserSupportPlugin? UserSupportPlugin { get; set; }

    /// <summary>Unset until the native side has said.</summary>
    public bool? IsMessagePendingCached { get; set; }
}
