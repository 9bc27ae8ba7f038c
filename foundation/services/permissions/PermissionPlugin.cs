using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common.Permissions;

/// <summary>The permissions' native calls on the activity, and the receiver of a request's answer.</summary>
public sealed class PermissionPlugin : Component
{
    public const string Tag = nameof(PermissionPlugin);

    public PermissionManager? PermissionManager { get; set; }

    /// <summary>Asks the player; the answer comes as a message later.</summary>
    public NativePermission.State RequestPermission(NativePermission permission)
    {
        Assert.NotNull(permission, "permission");
        AndroidPluginManager.Instance.ActivityCall("requestPermission", permission.Id);
        return NativePermission.State.Asking;
    }

    public NativePermission.State CheckPermission(NativePermission permission)
    {
        Assert.NotNull(permission, "permission");
        return AndroidPluginManager.Instance.ActivityCall<bool>("checkPermission", permission.Id)
            ? NativePermission.State.Granted
            : NativePermission.State.Denied;
    }

    public bool OpenAppSettings() => true;

    public void _OnRequestedPermissionResult(string json)
    {
        Assert.NotNull(PermissionManager, "PermissionManager");
        PermissionManager.OnRequestedPermissionResult(json);
    }
}
