using Engine.Scene;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Hands out view instances of templates and takes them back; the view factories never instantiate templates themselves.</summary>
public interface IInstanceProvider
{
    /// <summary>Hands an instance back: a pooled one is deactivated for reuse, any other destroyed.</summary>
    void ReleaseInstance<T>(T instance) where T : Component;

    /// <summary>An active instance of the template, as its root's <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidCastException">The template's root carries no <typeparamref name="T"/>.</exception>
    T GetInstance<T>(SceneTemplate template) where T : Component;

    void DestroyAllInstances();
}
