/*
 * Sends support commands and queries to the object that the activity's getUserSupportBinding call
 * names, and records pending-message news in UserSupportManager.
 */
using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common.Users.Support;

/// <summary>User support's native calls, on the native support object, and the receiver of its pending-message news.</summary>
public sealed class UserSupportPlugin : Component
{
    public const string Tag = nameof(UserSupportPlugin);

    private const string Getter = "getUserSupportBinding";

    public UserSupportManager? UserSupportManager { get; set; }

    public bool IsAvailable => AndroidPluginManager.Instance.CallAnActivityRef<bool>(Getter, "isAvailable");

    /// <summary>
    /// Asks the native object on each read; it neither uses nor refreshes IsMessagePendingCached.
    /// </summary>
    public bool IsMessagePending => AndroidPluginManager.Instance.CallAnActivityRef<bool>(Getter, "isMessagePending");

    public void ShowCenter() => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "showCenter");

    public void ShowPendingMessage() => AndroidPluginManager.Instance.CallAnActivityRef(Getter, "showPendingMessage");

    public void _OnUserSupportMessagePendingChange(string pending)
    {
        Assert.NotNull(UserSupportManager, "UserSupportManager");
        var value = NativeText.IsTrue(pending);
        // Stored before the callback runs, so a handler reading the cached flag sees the new
        // value. There is no comparison with the old one, so a repeated message invokes the
        // callback again.
        UserSupportManager.IsMessagePendingCached = value;
        UserSupportManager.OnMessagePendingChange?.Invoke(value);
    }
}
