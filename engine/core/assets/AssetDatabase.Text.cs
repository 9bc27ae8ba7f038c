namespace Engine.Assets;

public sealed partial class AssetDatabase
{
    /// <summary>
    /// Reads the text file of <paramref name="key"/> at once, outside any batch: for templates built in code that
    /// carry a sheet of their own, as a saved scene carries its text assets.
    /// </summary>
    /// <exception cref="AssetLoadException">There is no such file, it could not be read, or it is a data asset.</exception>
    public TextAsset ReadText(string key)
    {
        if (AssetReference.ValidateKey(key) is { } problem) throw new AssetLoadException(key, problem);
        var path = AssetFileReader.FindFile(ContentRoot, key) ?? throw new AssetLoadException(key, $"Asset '{key}' not found");
        return AssetFileReader.Read(path, key, Types, out _) as TextAsset
            ?? throw new AssetLoadException(key, $"Asset '{key}' is not a text asset");
    }
}
