using Engine.Animation;
using Engine.Scene;

namespace Quenlark.Tessarine.Animators;

/// <summary>
/// The one place a character's view reaches its animator through: the animator on the same object, looked up on
/// first use and kept. Parameter and state names live in the subclasses.
/// </summary>
public abstract class BaseAnimatorController : Component
{
    private Animator? _animator;

    /// <summary>The animator on this object; an object without one is an error on first use, as there is nothing to drive.</summary>
    public Animator Animator => _animator ??= GetComponent<Animator>()
        ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no animator for its {GetType().Name} to drive");

    public AnimatorController? ControllerAsset
    {
        get => Animator.Controller;
        set => Animator.Controller = value;
    }

    public bool KeepStateOnDisable
    {
        get => Animator.KeepAnimatorStateOnDisable;
        set => Animator.KeepAnimatorStateOnDisable = value;
    }

    /// <summary>Whether the animator is enabled; this hides the wrapper's own flag on purpose, as views switch animation through it.</summary>
    public new bool Enabled
    {
        get => Animator.Enabled;
        set => Animator.Enabled = value;
    }

    public AnimatorCullingMode CullingMode
    {
        get => Animator.CullingMode;
        set => Animator.CullingMode = value;
    }
}
