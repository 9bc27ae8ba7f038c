/*
 * Names the three states of an asset load; Pending is the default.
 */
namespace Engine.Assets;

public enum AssetLoadStatus
{
    Pending = 0,
    Succeeded = 1,
    Failed = 2,
}
