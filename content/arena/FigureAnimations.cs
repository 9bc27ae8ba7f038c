/*
 * Builds one animator controller for champions and one for heroes, on first use, and hands the
 * same instance to every figure of that kind. Game code steers them only through the parameters,
 * while the looping clips write to nodes found by path below the animator's object. Changing a
 * controller therefore changes all the figures that share it.
 */
using Engine.Animation;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// The animator controllers of the figures: a champion stands (breathing) or walks (bobbing) by its "Walking" flag;
/// a hero breathes in "Idle" and goes back there whenever its "Idle" trigger is set. The clips drive the "Rig" node.
/// </summary>
public static class FigureAnimations
{
    private static readonly Lazy<AnimatorController> s_champion = new(BuildChampion);
    private static readonly Lazy<AnimatorController> s_hero = new(BuildHero);

    public static AnimatorController Champion => s_champion.Value;

    public static AnimatorController Hero => s_hero.Value;

    private static AnimatorController BuildChampion()
    {
        var controller = new AnimatorController("Champion").AddParameter("Walking", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base Layer");
        var standing = layer.AddState("Standing", Standing());
        var walking = layer.AddState("Walking", Walking());
        // The two transitions test opposite values of one flag, so a champion settles in whichever
        // state matches it, blending over 0.1 s into the walk and 0.15 s out of it.
        standing.AddTransition(walking).When("Walking").Duration = 0.1f;
        walking.AddTransition(standing).When("Walking", false).Duration = 0.15f;
        return controller;
    }

    private static AnimatorController BuildHero()
    {
        var controller = new AnimatorController("Hero").AddParameter("Idle", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base Layer");
        var idle = layer.AddState("Idle", HeroIdle());
        // Starting from any state means the trigger leads back to idle without a transition from
        // each state that may be added.
        layer.AddAnyStateTransition(idle).When("Idle").Duration = 0.2f;
        return controller;
    }

    /// <summary>
    /// The constant curves bring height and tilt back to zero after a walk. Height is written as an
    /// absolute value, which suits a champion's rig at 0 but would sink a hero's, which stands on
    /// its podium.
    /// </summary>
    private static AnimationClip Standing() => new AnimationClip("Standing") { IsLooping = true }
        .SetCurve("Rig", AnimatedProperty.LocalPositionY, AnimationCurve.Constant(0f))
        .SetCurve("Rig", AnimatedProperty.LocalEulerZ, AnimationCurve.Constant(0f))
        .SetCurve("Rig", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 1f), (1f, 1.035f), (2f, 1f)));

    /// <summary>
    /// One 0.5 s loop holds two steps: the rig rises 0.07 twice while it sways once from -5 to 5
    /// degrees and back.
    /// </summary>
    private static AnimationClip Walking() => new AnimationClip("Walking") { IsLooping = true }
        .SetCurve("Rig", AnimatedProperty.LocalPositionY, AnimationCurve.EaseInOut((0f, 0f), (0.125f, 0.07f), (0.25f, 0f), (0.375f, 0.07f), (0.5f, 0f)))
        .SetCurve("Rig", AnimatedProperty.LocalEulerZ, AnimationCurve.EaseInOut((0f, -5f), (0.25f, 5f), (0.5f, -5f)))
        .SetCurve("Rig", AnimatedProperty.LocalScaleY, AnimationCurve.Constant(1f));

    /// <summary>
    /// The cape swings between 4 and 12 degrees, around the 8 it is built with.
    /// </summary>
    private static AnimationClip HeroIdle() => new AnimationClip("Idle") { IsLooping = true }
        .SetCurve("Rig", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 1f), (1.5f, 1.04f), (3f, 1f)))
        .SetCurve("Rig/Cape", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 4f), (1.5f, 12f), (3f, 4f)));
}
