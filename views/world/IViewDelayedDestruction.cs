using Engine.Scene;

namespace Quenlark.Tessarine.Views.World;

/// <summary>A view that animates before it goes.</summary>
public interface IViewDelayedDestruction
{
    /// <summary>Plays the disappearance, then calls <paramref name="callback"/> with the view.</summary>
    void PlayDelayedDestruction(Action<Component>? callback);
}
