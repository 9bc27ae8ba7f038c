using System.Numerics;
using Engine.Animation;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// An area attack: a flat ring in the attacker's team colour that spreads from a third of its radius to its full
/// <see cref="Radius"/> over <see cref="Seconds"/> while it fades out, played once by its animator when it wakes.
/// </summary>
public static class AreaRingFigure
{
    public const float Radius = 1.5f;
    public const float Seconds = 0.4f;

    private static readonly Lazy<AnimatorController> s_controller = new(BuildController);

    public static void Build(SceneObject root, ArenaSide side)
    {
        ArgumentNullException.ThrowIfNull(root);
        var kit = ArenaKit.Shared;
        var ring = Parts.Mesh(root, "Ring", kit.GroundRing, kit.Glow(ArenaColors.Team(side)), new Vector3(0f, 0.04f, 0f), Vector3.One);
        ring.Material.Blend = BlendMode.Additive;
        root.AddComponent<Animator>().Controller = s_controller.Value;
    }

    private static AnimatorController BuildController()
    {
        // The ground ring mesh is 0.36 across to its tube's centre.
        const float FullScale = Radius / 0.36f;
        var spread = AnimationCurve.Linear((0f, FullScale / 3f), (Seconds, FullScale));
        var clip = new AnimationClip("Spread")
            .SetCurve("Ring", AnimatedProperty.LocalScaleX, spread)
            .SetCurve("Ring", AnimatedProperty.LocalScaleZ, spread)
            .SetCurve("Ring", AnimatedProperty.MaterialColor("_Color", 3), AnimationCurve.Linear((0f, 1f), (Seconds, 0f)));
        var controller = new AnimatorController("AreaRing");
        controller.AddLayer("Base Layer").AddState("Spread", clip);
        return controller;
    }
}
