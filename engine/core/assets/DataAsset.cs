namespace Engine.Assets;

/// <summary>
/// Base of the config classes read from JSON data assets. Every data asset object in a file, the root and the
/// nested ones, gets an <see cref="Asset.InstanceId"/> from the file's key and its position in the file.
/// </summary>
public abstract class DataAsset : Asset
{
}
