using Engine.Animation;
using Engine.Assets;
using Engine.Timeline;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The effect timelines of the figures. Each poses the figure (bound to <see cref="FigureTrack"/>) by its "Rig" and
/// "Rings" nodes, on channels the figures' animators leave alone: the rig's forward position, its pitch and its
/// width, so a lunge or a flinch plays on top of standing or walking.
/// </summary>
public static class BattleTimelines
{
    public const string FigureTrack = "Figure";
    public const string ChampionAttack = "battle/fx/champion/attack";
    public const string ChampionDamage = "battle/fx/champion/damage";
    public const string ChampionDeath = "battle/fx/champion/death";
    public const string HeroAttack = "battle/fx/hero/attack";
    public const string HeroDamage = "battle/fx/hero/damage";
    public const string HeroIdleAction = "battle/fx/hero/idle-action";
    public const string ArenaStartBattle = "battle/arena/start";
    public const string SignalTrack = "Signals";

    /// <summary>Seconds from the start tap to the champions' cheer, and to the fight.</summary>
    public const double ChampionsReadyTime = 0.4;
    public const double StartTransitionTime = 0.9;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTimeline(ChampionAttack, t => Pose(t, "lunge", 0.3f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalPositionZ, AnimationCurve.EaseInOut((0f, 0f), (0.1f, 0.3f), (0.3f, 0f)))
            .SetCurve("Rig", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 0f), (0.1f, 12f), (0.3f, 0f)))));
        assets.RegisterTimeline(ChampionDamage, t => Pose(t, "flinch", 0.22f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalPositionZ, AnimationCurve.EaseInOut((0f, 0f), (0.06f, -0.12f), (0.22f, 0f)))
            .SetCurve("Rig", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.06f, 1.18f), (0.22f, 1f)))));
        assets.RegisterTimeline(ChampionDeath, t => Pose(t, "fall", 0.5f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 0f), (0.5f, -88f)))
            .SetCurve("Rig", AnimatedProperty.LocalPositionZ, AnimationCurve.EaseInOut((0f, 0f), (0.5f, -0.25f)))
            .SetCurve("Rings", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.5f, 0f)))
            .SetCurve("Rings", AnimatedProperty.LocalScaleZ, AnimationCurve.EaseInOut((0f, 1f), (0.5f, 0f))), hold: true));
        assets.RegisterTimeline(HeroAttack, t => Pose(t, "strike", 0.4f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 0f), (0.15f, 18f), (0.4f, 0f)))));
        assets.RegisterTimeline(HeroDamage, t => Pose(t, "shake", 0.3f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.08f, 1.12f), (0.3f, 1f)))));
        assets.RegisterTimeline(ArenaStartBattle, static t =>
        {
            var signals = t.AddTrack<SignalTrack>(SignalTrack);
            signals.AddSignal(ChampionsReadyTime, ArenaSignalRelay.ChampionsReadySignal);
            signals.AddSignal(StartTransitionTime, ArenaSignalRelay.StartTransitionSignal);
        });
        assets.RegisterTimeline(HeroIdleAction, t => Pose(t, "look", 1.2f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerY, AnimationCurve.EaseInOut((0f, 0f), (0.4f, 25f), (0.8f, -25f), (1.2f, 0f)))));
    }

    private static void Pose(TimelineAsset timeline, string name, float seconds, Func<AnimationClip, AnimationClip> curves, bool hold = false)
    {
        var clip = curves(new AnimationClip(name));
        var placed = timeline.AddTrack<AnimationTrack>(FigureTrack).CreateClip<AnimationPlayableAsset>(0, seconds, name, a => a.Clip = clip);
        // A fall holds its last pose; the others end where they started.
        if (hold) placed.PostExtrapolation = ClipExtrapolation.Hold;
    }
}
