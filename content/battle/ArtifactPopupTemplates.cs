using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The artifact pop-ups the view configurations name. An artifact that fires: a gold ring widening on the ground
/// and a spark rising from it, gone when it has played. An artifact equipped on a champion: a gold gem circling the
/// champion's chest for as long as the champion stands, with a burst of sparks at its head when it is put on.
/// </summary>
public static class ArtifactPopupTemplates
{
    public const string ActivatedKey = "battle/artifact/activated";
    public const string EquippedKey = "battle/artifact/equipped";
    public const string SparklesKey = "battle/artifact/sparkles";
    public const string ActivatedTimeline = "battle/fx/artifact/activated";
    public const string EquipTimeline = "battle/fx/artifact/equip";
    public const string OrbitTimeline = "battle/fx/artifact/orbit";

    /// <summary>The track that poses the pop-up's own parts, bound to its root.</summary>
    public const string PopupTrack = "Popup";

    /// <summary>The track of the sparkles that follow the champion's head, bound by the champion view.</summary>
    public const string HeadTrack = "ChampionHeadWrist";
    public const float ActivatedSeconds = 0.8f;
    public const float OrbitRadius = 0.38f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var sparkles = assets.RegisterTemplate(SparklesKey, static root => HitBurstFigure.Build(root, ArenaColors.Coins));
        assets.RegisterLazyTimeline(ActivatedTimeline, static t => Pose(t, ActivatedSeconds, c => c
            .SetCurve("World/Ring", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 0.4f), (ActivatedSeconds, 2.2f)))
            .SetCurve("World/Ring", AnimatedProperty.LocalScaleZ, AnimationCurve.EaseInOut((0f, 0.4f), (ActivatedSeconds, 2.2f)))
            .SetCurve("World/Spark", AnimatedProperty.LocalPositionY, AnimationCurve.EaseInOut((0f, 0.3f), (ActivatedSeconds, 1.6f)))
            .SetCurve("World", AnimatedProperty.Active, AnimationCurve.Linear((0f, 1f), (ActivatedSeconds - 0.05f, 1f), (ActivatedSeconds - 0.04f, 0f)))));
        assets.RegisterLazyTimeline(EquipTimeline, t =>
        {
            Pose(t, 0.35f, c => c
                .SetCurve("Orbit", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1.3f), (0.35f, 1f)))
                .SetCurve("Orbit", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1.3f), (0.35f, 1f)))
                .SetCurve("Orbit", AnimatedProperty.LocalScaleZ, AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1.3f), (0.35f, 1f))));
            t.AddTrack<AttachedParticleTrack>(HeadTrack).CreateClip<AttachedParticleClip>(0, 0.6, "sparkles", c => c.Template.DefaultValue = sparkles);
        });
        assets.RegisterLazyTimeline(OrbitTimeline, static t => Pose(t, 2.4f, c => c
            .SetCurve("Orbit", AnimatedProperty.LocalEulerY, AnimationCurve.Linear((0f, 0f), (2.4f, 360f)))));
        assets.RegisterTemplate(ActivatedKey, static root => Activated(root));
        assets.RegisterTemplate(EquippedKey, static root => Equipped(root));
    }

    public static void Activated(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var kit = ArenaKit.Shared;
        var world = Parts.Node(root, "World", Vector3.Zero);
        Parts.Mesh(world, "Ring", kit.GroundRing, kit.Glow(ArenaColors.Coins), new Vector3(0f, 0.04f, 0f), new Vector3(0.4f, 1f, 0.4f));
        Parts.Primitive(world, "Spark", PrimitiveType.Sphere, kit.Glow(Color.Lerp(ArenaColors.Coins, Color.White, 0.4f)), new Vector3(0f, 0.3f, 0f), new Vector3(0.22f, 0.22f, 0.22f));
        HitBurstFigure.Build(Parts.Node(world, "Burst", new Vector3(0f, 0.3f, 0f)), ArenaColors.Coins);
        var view = root.AddComponent<ArtifactActivatedView>();
        view.Worldview = world.Transform;
        view.ActivateTimelineList = [Director(root, "Activate", ActivatedTimeline, DirectorWrapMode.None)];
        view.AutoDestroy = true;
    }

    /// <summary>Built under the champion's rig, so it moves, falls and hides with the champion.</summary>
    public static void Equipped(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var kit = ArenaKit.Shared;
        var orbit = Parts.Node(root, "Orbit", new Vector3(0f, 0.6f, 0f));
        Parts.Primitive(orbit, "Gem", PrimitiveType.Sphere, kit.Glow(ArenaColors.Coins), new Vector3(OrbitRadius, 0f, 0f), new Vector3(0.17f, 0.17f, 0.17f));
        var view = root.AddComponent<ArtifactActivatedView>();
        view.ActivateTimelineList =
        [
            Director(root, "Equip", EquipTimeline, DirectorWrapMode.None),
            Director(root, "Circle", OrbitTimeline, DirectorWrapMode.Loop),
        ];
    }

    private static TimelineDirector Director(SceneObject root, string name, string timeline, DirectorWrapMode wrap) =>
        HubKit.Director(root, name, root.Engine.Assets.GetTimeline(timeline), PopupTrack, root, wrap);

    private static void Pose(TimelineAsset timeline, float seconds, Func<AnimationClip, AnimationClip> curves)
    {
        var clip = curves(new AnimationClip(PopupTrack));
        // Held at its last pose, so a frame that steps past the clip's end still leaves the pose where the clip ends.
        timeline.AddTrack<AnimationTrack>(PopupTrack).CreateClip<AnimationPlayableAsset>(0, seconds, PopupTrack, a => a.Clip = clip).PostExtrapolation = ClipExtrapolation.Hold;
    }
}
