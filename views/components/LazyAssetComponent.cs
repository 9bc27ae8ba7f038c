using Engine.Assets;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// Instantiates its template under itself when it is created while its switch is on, and releases the instance as
/// soon as the switch is off or the component goes. It loads only at creation: once released, or when created while
/// switched off, it stays empty until its object is created anew.
/// </summary>
public class LazyAssetComponent : Component
{
    private AssetLoadOperation? _load;
    private bool _loaded;
    private bool _destroyed;

    /// <summary>The developer menu's switch that shows the developer buttons; off at start.</summary>
    public static new bool Enabled { get; set; }

    public AssetReference Asset { get; set; } = AssetReference.Unset;

    public SceneObject? AssetInstance { get; private set; }

    public virtual bool IsEnabled => Enabled;

    /// <summary>Instantiates the template as a child, keeping its local placement; a failed load surfaces unhandled.</summary>
    public async Task LoadAsync()
    {
        var load = _load = Engine.Assets.LoadAsync(Asset);
        var result = await load.Task;
        if (IsDestroyed || SceneObject.IsDestroyPending)
        {
            load.Release();
            return;
        }
        var instance = SceneObject.Instantiate((SceneTemplate)result[0], SceneObject);
        _loaded = true;
        AssetInstance = instance;
        OnAssetLoad(instance);
    }

    /// <summary>Releases the instance once; later calls do nothing.</summary>
    public void DestroyAndRelease()
    {
        if (!_loaded || _destroyed) return;
        var instance = AssetInstance!;
        OnAssetDestroy(instance);
        instance.Destroy();
        _load?.Release();
        _load = null;
        AssetInstance = null;
        _loaded = false;
        _destroyed = true;
    }

    protected virtual void OnAssetLoad(SceneObject instance)
    {
    }

    protected virtual void OnAssetDestroy(SceneObject instance)
    {
    }

    protected override void Awake()
    {
        if (IsEnabled) _ = LoadAsync();
    }

    protected override void Update()
    {
        if (!IsEnabled) DestroyAndRelease();
    }

    protected override void OnDestroy() => DestroyAndRelease();
}
