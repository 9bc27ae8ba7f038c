using Engine.Scene;

namespace Quenlark.Timeline.Utils;

/// <summary>How the library's tracks read the frame's binding.</summary>
public static class TrackBindings
{
    /// <summary>The bound scene node: a transform, or the transform of a bound scene object; none for anything else or a destroyed object.</summary>
    public static Transform? AsTransform(object? binding)
    {
        var transform = binding switch
        {
            Transform t => t,
            SceneObject o => o.Transform,
            _ => null,
        };
        return transform is { SceneObject.IsDestroyed: false } ? transform : null;
    }
}
