namespace Quenlark.Tessarine.Views.Components;

/// <summary>A pooled view: told when it is handed out (after activation) and when it is given back (before deactivation).</summary>
public interface IPoolable
{
    void OnRecycle();

    void OnRelease();
}
