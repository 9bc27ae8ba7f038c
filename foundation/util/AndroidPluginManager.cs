namespace Quenlark.Util;

/// <summary>
/// The bridge to the native layer: calls named methods on the running activity (<see cref="NativeActivity.Current"/>)
/// or on helper objects that activity getters return. A helper object is fetched once per getter name and kept for
/// the rest of the run; a failed fetch keeps nothing, so the next call tries again. The bridge has no lock: every
/// call comes from the main thread except the exception hook's dispatch, which touches only the activity.
/// </summary>
public sealed class AndroidPluginManager
{
    public const string Tag = nameof(AndroidPluginManager);

    /// <summary>The shared argument list of calls without arguments.</summary>
    public static readonly object?[] EmptyArray = CollectionUtils.EmptyObjects;

    private static AndroidPluginManager? _instance;

    private readonly Dictionary<string, INativeObject> _objectList = new(StringComparer.Ordinal);

    private AndroidPluginManager(INativeObject? activity)
    {
        Assert.NotNull(activity, "ActivityObject");
        ActivityObject = activity!;
    }

    /// <summary>The single bridge, created at first use; a failed creation keeps nothing, so a later use tries again.</summary>
    public static AndroidPluginManager Instance => _instance ??= new AndroidPluginManager(NativeActivity.Current);

    public INativeObject ActivityObject { get; }

    /// <summary>The helper objects fetched so far, by the name of the activity getter that returned them.</summary>
    public IReadOnlyDictionary<string, INativeObject> ObjectList => _objectList;

    public void ActivityCall(string methodName) => ActivityCall(methodName, EmptyArray);

    public void ActivityCall(string methodName, params object?[] args) => ActivityObject.Call(methodName, args);

    public T ActivityCall<T>(string methodName) => ActivityCall<T>(methodName, EmptyArray);

    public T ActivityCall<T>(string methodName, params object?[] args) =>
        Result<T>(ActivityObject.Call(methodName, args), methodName);

    public void CallAnActivityRef(string activityGetterAndObjectId, string methodName) =>
        CallAnActivityRef(activityGetterAndObjectId, methodName, EmptyArray);

    public void CallAnActivityRef(string activityGetterAndObjectId, string methodName, params object?[] objs) =>
        HelperObject(activityGetterAndObjectId).Call(methodName, objs);

    public T CallAnActivityRef<T>(string activityGetterAndObjectId, string methodName) =>
        CallAnActivityRef<T>(activityGetterAndObjectId, methodName, EmptyArray);

    public T CallAnActivityRef<T>(string activityGetterAndObjectId, string methodName, params object?[] objs) =>
        Result<T>(HelperObject(activityGetterAndObjectId).Call(methodName, objs), methodName);

    /// <summary>Drops the bridge, so that the next use builds one over the activity registered then.</summary>
    internal static void Reset() => _instance = null;

    private INativeObject HelperObject(string getter)
    {
        if (_objectList.TryGetValue(getter, out var known)) return known;
        var fetched = ActivityCall<INativeObject?>(getter);
        Assert.NotNull(fetched, "obj");
        _objectList[getter] = fetched!;
        return fetched!;
    }

    private static T Result<T>(object? result, string methodName)
    {
        if (result is T typed) return typed;
        if (result is null && default(T) is null) return default!;
        throw new InvalidCastException(
            $"Native method \"{methodName}\" returned {result?.GetType().Name ?? "nothing"} where {typeof(T).Name} was expected");
    }
}
