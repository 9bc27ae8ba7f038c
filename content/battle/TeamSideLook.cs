using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Content.Arena;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// A figure built in the player's colours that takes the enemy's when it first appears on the enemy's half of the
/// arena: one view config serves a character on either side.
/// </summary>
public sealed class TeamSideLook : Component
{
    /// <summary>World depth of the line between the two halves of the board.</summary>
    public const float HalfwayDepth = 4f;

    private readonly List<(Renderer Renderer, Engine.Rendering3D.Material Enemy)> _swaps = [];

    /// <summary>Which side it showed when it appeared.</summary>
    public ArenaSide Side { get; private set; } = ArenaSide.Player;

    /// <summary>Records every renderer under <paramref name="root"/> that wears one of the player materials of <paramref name="swaps"/>.</summary>
    public static TeamSideLook AddTo(SceneObject root, IReadOnlyDictionary<Engine.Rendering3D.Material, Engine.Rendering3D.Material> swaps)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(swaps);
        var look = root.AddComponent<TeamSideLook>();
        look.Collect(root, swaps);
        return look;
    }

    protected override void Start()
    {
        if (Transform.Position.Z <= HalfwayDepth) return;
        Side = ArenaSide.Enemy;
        foreach (var (renderer, enemy) in _swaps) renderer.SharedMaterial = enemy;
    }

    private void Collect(SceneObject node, IReadOnlyDictionary<Engine.Rendering3D.Material, Engine.Rendering3D.Material> swaps)
    {
        if (node.GetComponent<Renderer>() is { SharedMaterial: { } material } renderer && swaps.TryGetValue(material, out var enemy))
            _swaps.Add((renderer, enemy));
        foreach (var child in node.Children) Collect(child, swaps);
    }
}
