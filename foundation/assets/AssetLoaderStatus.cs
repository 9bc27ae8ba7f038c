/*
 * AssetLoader refuses new references from Loading upward, so the numeric order matters.
 */
namespace Quenlark.AssetLoading.Runtime;

public enum AssetLoaderStatus
{
    Created = 0,
    ReadyToLoad = 1,
    Loading = 2,
    Succeeded = 3,
    Failed = 4,
}
