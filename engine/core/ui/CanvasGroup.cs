using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Fades and gates everything below its object: alphas multiply down the tree; a group that is not
/// <see cref="Interactable"/> makes the selectables below it non-interactable; one that does not
/// <see cref="BlocksRaycasts"/> lets the pointer pass through its graphics. <see cref="IgnoreParentGroups"/> starts afresh.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups of <paramref name="node"/> and its ancestors leave it interactable.</summary>
    public static bool AllowsInteraction(SceneObject node)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.Interactable) return false;
                if (group.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
