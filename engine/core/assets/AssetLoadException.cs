namespace Engine.Assets;

/// <summary>An asset could not be found or read; <see cref="Key"/> names it.</summary>
public sealed class AssetLoadException(string key, string message, Exception? innerException = null)
    : Exception(message, innerException)
{
    public string Key { get; } = key;
}
