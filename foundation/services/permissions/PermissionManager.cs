using Quenlark.Json;
using Quenlark.Util;

namespace Quenlark.Common.Permissions;

/// <summary>The permissions a game asks for, by id, and what the player answered; a game derives its own.</summary>
public abstract class PermissionManager
{
    public const string Tag = nameof(PermissionManager);

    public PermissionPlugin? PermissionPlugin { get; set; }

    /// <summary>The permissions by id; the game fills it.</summary>
    public Dictionary<string, NativePermission> PermissionIds { get; } = new(StringComparer.Ordinal);

    /// <summary>An object of id: boolean text; each named permission becomes granted or denied and is stored.</summary>
    public void OnRequestedPermissionResult(string json)
    {
        if (NativeText.ParseObject(json) is not { } results) return;
        foreach (var (key, granted) in results)
        {
            var permission = PermissionIds[key];
            Assert.IsTrue(permission.Id == key, "Permission ids don't match! Id = {0}, json.Key = {1}", permission.Id, key);
            permission.PermissionState = granted.AsBool ? NativePermission.State.Granted : NativePermission.State.Denied;
            var stored = new JsonObject
            {
                ["Id"] = permission.Id,
                ["PermissionState"] = (long)permission.PermissionState,
                ["PermissionRequestsLeft"] = permission.PermissionRequestsLeft,
            };
            UserPrefs.SetJson(permission.PrefKey, stored);
            UserPrefs.SaveDelayed(1.2f);
        }
    }
}
