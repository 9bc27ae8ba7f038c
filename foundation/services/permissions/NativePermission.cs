namespace Quenlark.Common.Permissions;

/// <summary>One run-time permission: its id, its state and how many more times the player may be asked.</summary>
public sealed class NativePermission
{
    public static readonly NativePermission Microphone = new("Microphone", 2);

    public static readonly NativePermission Camera = new("Camera", int.MaxValue);

    public NativePermission(string id, int permissionRequestsLeft = 2)
    {
        Id = id;
        PermissionRequestsLeft = permissionRequestsLeft;
    }

    public enum State
    {
        Check = 0,
        Request = 1,
        Asking = 2,
        Granted = 3,
        Denied = 4,
    }

    /// <summary>The preference key the permission is stored under.</summary>
    public string PrefKey => "PermissionManager.Permission." + Id;

    public string Id { get; }

    public State PermissionState { get; set; } = State.Check;

    public int PermissionRequestsLeft { get; set; }

    public override string ToString() => $"[Permission: {Id} = {PermissionState}, PermissionRequestsLeft = {PermissionRequestsLeft}]";
}
