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

    public const string HeroIntro = "battle/fx/hero/intro";
    public const string HeroTurn = "battle/fx/hero/turn";
    public const string HeroGlow = "battle/fx/hero/glow";
    public const string HeroVictory = "battle/fx/hero/victory";
    public const string HeroDefeat = "battle/fx/hero/defeat";
    public const string HeroArtifactActivated = "battle/fx/hero/artifact";
    public const string ChampionIdle = "battle/fx/champion/idle";
    public const string ChampionLand = "battle/fx/champion/land";

    /// <summary>How high above its tile a placed champion starts its landing, in world units.</summary>
    public const float LandingHeight = 1.2f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterLazyTimeline(ChampionAttack, t => Pose(t, "lunge", 0.3f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalPositionZ, AnimationCurve.EaseInOut((0f, 0f), (0.1f, 0.3f), (0.3f, 0f)))
            .SetCurve("Rig", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 0f), (0.1f, 12f), (0.3f, 0f)))));
        assets.RegisterLazyTimeline(ChampionDamage, t => Pose(t, "flinch", 0.22f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalPositionZ, AnimationCurve.EaseInOut((0f, 0f), (0.06f, -0.12f), (0.22f, 0f)))
            .SetCurve("Rig", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.06f, 1.18f), (0.22f, 1f)))));
        assets.RegisterLazyTimeline(ChampionDeath, t => Pose(t, "fall", 0.5f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 0f), (0.5f, -88f)))
            .SetCurve("Rig", AnimatedProperty.LocalPositionZ, AnimationCurve.EaseInOut((0f, 0f), (0.5f, -0.25f)))
            .SetCurve("Rings", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.5f, 0f)))
            .SetCurve("Rings", AnimatedProperty.LocalScaleZ, AnimationCurve.EaseInOut((0f, 1f), (0.5f, 0f)))));
        assets.RegisterLazyTimeline(HeroAttack, t => Pose(t, "strike", 0.4f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 0f), (0.15f, 18f), (0.4f, 0f)))));
        assets.RegisterLazyTimeline(HeroDamage, t => Pose(t, "shake", 0.3f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.08f, 1.12f), (0.3f, 1f)))));
        assets.RegisterLazyTimeline(ArenaStartBattle, static t =>
        {
            var signals = t.AddTrack<SignalTrack>(SignalTrack);
            signals.AddSignal(ChampionsReadyTime, ArenaSignalRelay.ChampionsReadySignal);
            signals.AddSignal(StartTransitionTime, ArenaSignalRelay.StartTransitionSignal);
        });
        assets.RegisterLazyTimeline(HeroIdleAction, t => Pose(t, "look", 1.2f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerY, AnimationCurve.EaseInOut((0f, 0f), (0.4f, 25f), (0.8f, -25f), (1.2f, 0f)))));
        RegisterHero(assets);
        assets.RegisterLazyTimeline(ChampionIdle, t => Pose(t, "rings", 6f, c => c
            .SetCurve("Rings", AnimatedProperty.LocalEulerY, AnimationCurve.Linear((0f, 0f), (6f, 360f)))));
        assets.RegisterLazyTimeline(ChampionLand, Landing);
    }

    /// <summary>
    /// The hero's own moments, on the channels its animator and effects leave alone: it pops up on its podium, spins
    /// round on its turn, its podium rim pulses while it glows and once when an artifact of its fires, it hops twice
    /// when its side wins and slumps forward, holding there, when it loses.
    /// </summary>
    private static void RegisterHero(AssetDatabase assets)
    {
        const float stand = Arena.HeroFigure.PodiumHeight;
        // A pop in place from its feet: Home frames the hero in a window just under its hero panel, so a figure that
        // came down from above would show cut off under the panel's edge.
        var pop = AnimationCurve.EaseInOut((0f, 0.6f), (0.25f, 1.08f), (0.4f, 1f));
        assets.RegisterLazyTimeline(HeroIntro, t => Pose(t, "arrive", 0.4f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalScaleX, pop)
            .SetCurve("Rig", AnimatedProperty.LocalScaleY, pop)
            .SetCurve("Rig", AnimatedProperty.LocalScaleZ, pop)));
        assets.RegisterLazyTimeline(HeroTurn, t => Pose(t, "spin", 0.5f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerY, AnimationCurve.EaseInOut((0f, 0f), (0.5f, 360f)))));
        assets.RegisterLazyTimeline(HeroGlow, t => Pose(t, "glow", 1f, c => Rim(c, (0f, 1f), (0.5f, 1.18f), (1f, 1f))));
        assets.RegisterLazyTimeline(HeroArtifactActivated, t => Pose(t, "artifact", 0.5f, c => Rim(c, (0f, 1f), (0.2f, 1.3f), (0.5f, 1f))));
        assets.RegisterLazyTimeline(HeroVictory, t => Pose(t, "cheer", 0.8f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalPositionY, AnimationCurve.EaseInOut((0f, stand), (0.2f, stand + 0.4f), (0.4f, stand), (0.6f, stand + 0.4f), (0.8f, stand)))));
        assets.RegisterLazyTimeline(HeroDefeat, t => Pose(t, "slump", 0.6f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerX, AnimationCurve.EaseInOut((0f, 0f), (0.6f, 28f)))));
    }

    private static AnimationClip Rim(AnimationClip clip, params (float Time, float Value)[] keys) => clip
        .SetCurve("PodiumRim", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut(keys))
        .SetCurve("PodiumRim", AnimatedProperty.LocalScaleZ, AnimationCurve.EaseInOut(keys));

    /// <summary>
    /// A champion put on a tile drops onto it with a squash of its rings ("Action", in the "Long Only" group); one
    /// that came from the bench faces the camera and turns back to the enemy by its left or its right (the root's
    /// "TurnLeft"/"TurnRight", the body's lean "RotateLeft"/"RotateRight"). The root's turn and fall use channels
    /// no animator or effect drives.
    /// </summary>
    private static void Landing(TimelineAsset timeline)
    {
        Track(timeline, "Land", null, 0f, 0.3f, c => c
            .SetCurve("", AnimatedProperty.LocalPositionY, AnimationCurve.EaseInOut((0f, LandingHeight), (0.3f, 0f))));
        var longOnly = timeline.AddTrack<GroupTrack>("Long Only");
        Track(timeline, "Action", longOnly, 0.3f, 0.25f, c => c
            .SetCurve("Rings", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.1f, 1.35f), (0.25f, 1f)))
            .SetCurve("Rings", AnimatedProperty.LocalScaleZ, AnimationCurve.EaseInOut((0f, 1f), (0.1f, 1.35f), (0.25f, 1f))));
        Turn(timeline, "TurnLeft", longOnly, 360f);
        Turn(timeline, "TurnRight", longOnly, 0f);
        Track(timeline, "RotateLeft", longOnly, 0.45f, 0.4f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerY, AnimationCurve.EaseInOut((0f, 0f), (0.2f, -20f), (0.4f, 0f))));
        Track(timeline, "RotateRight", longOnly, 0.45f, 0.4f, c => c
            .SetCurve("Rig", AnimatedProperty.LocalEulerY, AnimationCurve.EaseInOut((0f, 0f), (0.2f, 20f), (0.4f, 0f))));
    }

    /// <summary>From facing the camera (180 degrees) back to the enemy, ending at <paramref name="end"/> and holding there.</summary>
    private static void Turn(TimelineAsset timeline, string name, TrackAsset group, float end) =>
        Track(timeline, name, group, 0.45f, 0.4f, c => c
            .SetCurve("", AnimatedProperty.LocalEulerY, AnimationCurve.EaseInOut((0f, 180f), (0.4f, end))));

    /// <summary>A landing track; each holds its last pose, so the figure ends exactly on its tile whatever the frame times.</summary>
    private static void Track(TimelineAsset timeline, string name, TrackAsset? group, float start, float seconds, Func<AnimationClip, AnimationClip> curves)
    {
        var clip = curves(new AnimationClip(name));
        timeline.AddTrack<AnimationTrack>(name, group).CreateClip<AnimationPlayableAsset>(start, seconds, name, a => a.Clip = clip).PostExtrapolation = ClipExtrapolation.Hold;
    }

    /// <summary>
    /// One posing clip. Each holds its last pose: a fall or a slump stays down, and the others, which end where they
    /// started, end exactly there even when a long frame steps past the clip's end.
    /// </summary>
    private static void Pose(TimelineAsset timeline, string name, float seconds, Func<AnimationClip, AnimationClip> curves)
    {
        var clip = curves(new AnimationClip(name));
        timeline.AddTrack<AnimationTrack>(FigureTrack).CreateClip<AnimationPlayableAsset>(0, seconds, name, a => a.Clip = clip).PostExtrapolation = ClipExtrapolation.Hold;
    }
}
