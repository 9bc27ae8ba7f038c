using Engine.Scene;
using Foundation.Tests.Support;
using Quenlark.Event;

namespace Foundation.Tests.Services;

/// <summary>The desktop native layer with the "NativeInterface" object the dormant services' plugins sit on, and a bus that records its events.</summary>
public sealed class ServiceBed : IDisposable
{
    public ServiceBed()
    {
        Bed.Engine.Do(() => Interface = new SceneObject("NativeInterface"));
        foreach (var id in (int[])[-60, -110, -111, -120, -152, -160]) EventBus.AddListener(id, data => Events.Add((id, data)));
    }

    public DesktopBed Bed { get; } = new();

    public SceneObject Interface { get; private set; } = null!;

    public EventBus EventBus { get; } = new();

    public List<(int Id, object? Data)> Events { get; } = [];

    public T Plugin<T>() where T : Component, new()
    {
        T plugin = null!;
        Bed.Engine.Do(() => plugin = Interface.AddComponent<T>());
        return plugin;
    }

    public T On<T>(Func<T> call)
    {
        var result = default(T)!;
        Bed.Engine.Do(() => result = call());
        return result;
    }

    public void Do(Action call) => Bed.Engine.Do(call);

    /// <summary>Runs the frame in which the native side's replies arrive.</summary>
    public void Replies() => Bed.Engine.RunFrames(1);

    public void Dispose() => Bed.Dispose();
}
