namespace Engine.Scene;

internal sealed partial class SceneLifecycle
{
    /// <summary>Fills <paramref name="into"/> with the enabled components of active objects that are a <typeparamref name="T"/>, in adding order.</summary>
    public void CollectEnabled<T>(List<Component> into) where T : class
    {
        into.Clear();
        foreach (var component in _components)
        {
            if (component is T && component.EnableNotified && !component.IsMarked) into.Add(component);
        }
    }
}
