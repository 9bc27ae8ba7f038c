namespace Quenlark.DeveloperTools.Settings;

/// <summary>
/// The process's registry of developer menu objects: deferred ones, made on their first listing and kept, and ready
/// ones that their owners add and remove. Main thread only.
/// </summary>
public sealed class DebugMenus
{
    private readonly List<Lazy<object>> lazyMenus = [];
    private readonly List<object> nonLazyMenus = [];

    /// <summary>The one registry of the process, made by the game at start-up.</summary>
    public static DebugMenus? Instance { get; set; }

    public void Add(Lazy<object> lazyMenu)
    {
        ArgumentNullException.ThrowIfNull(lazyMenu);
        lazyMenus.Add(lazyMenu);
    }

    public void Add(object menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        nonLazyMenus.Add(menu);
    }

    /// <summary>Removes the earliest ready object of type <typeparamref name="T"/>, if any; deferred menus stay.</summary>
    public void Remove<T>()
    {
        var index = nonLazyMenus.FindIndex(static menu => menu is T);
        if (index >= 0) nonLazyMenus.RemoveAt(index);
    }

    /// <summary>Every deferred menu in registration order (made now if not yet), then every ready one in registration order.</summary>
    public IReadOnlyList<object> GetAll()
    {
        var all = new List<object>(lazyMenus.Count + nonLazyMenus.Count);
        foreach (var lazy in lazyMenus) all.Add(lazy.Value);
        all.AddRange(nonLazyMenus);
        return all.AsReadOnly();
    }
}
