namespace Engine.Assets;

/// <summary>
/// Numbers the data asset objects of the file being read on this thread, in the order the reader creates them
/// (the order of their opening braces), and gives each its instance id.
/// </summary>
internal sealed class AssetReadContext : IDisposable
{
    [ThreadStatic]
    private static AssetReadContext? t_current;

    private readonly string _key;
    private readonly AssetReadContext? _outer;

    private AssetReadContext(string key)
    {
        _key = key;
        _outer = t_current;
        t_current = this;
    }

    public List<DataAsset> Created { get; } = [];

    public static AssetReadContext Begin(string key) => new(key);

    public static void OnDataAssetCreated(object created)
    {
        if (t_current is not { } context || created is not DataAsset asset) return;
        asset.InstanceId = AssetInstanceId.For(context._key, context.Created.Count);
        context.Created.Add(asset);
    }

    public void Dispose() => t_current = _outer;
}
