using Quenlark.Common.Permissions;

namespace Foundation.Tests.Services;

/// <summary>A game's permission manager knowing fresh copies of the microphone and the camera.</summary>
public sealed class GamePermissions : PermissionManager
{
    public GamePermissions()
    {
        PermissionIds["Microphone"] = new NativePermission("Microphone", 2);
        PermissionIds["Camera"] = new NativePermission("Camera", int.MaxValue);
    }
}
