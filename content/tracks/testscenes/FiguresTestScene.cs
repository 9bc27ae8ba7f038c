/*
 * Shows the 3D timeline tracks at work on three champions and a spark effect. Build sets up the
 * camera, board and figures, then makes two directors with TrackSceneKit. The first plays and
 * loops the timeline written by Author, whose tracks reach the figures through bindings and
 * reference values. The second holds the timeline from AuthorSparks and is not played: a
 * TimelineScrubber moves its time by hand. Track names and reference names are the link between
 * the authoring methods and Build, so both sides must agree.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Timeline.RotationTrack;
using Quenlark.Timeline;
using Quenlark.Timeline.ClipAssets.ChangeMaterial;
using Quenlark.Timeline.Utils;
using Scale3D = Quenlark.Tessarine.Timeline.ScaleTweenTrack;

namespace Quenlark.Tessarine.Content.Tracks.TestScenes;

/// <summary>
/// Three champions on the board: the left one turns round and breathes (rotation and 3D scale tracks), the middle one
/// has its body swapped to gold (change-material clip), the right one's body glows on an animated copy of its material
/// (shader-property track); sparks scrubbed back and forth over the middle one (particle track under manual time).
/// </summary>
public static class FiguresTestScene
{
    public const string Name = "tracks/figures";
    /// <summary>
    /// TrackSceneKit runs the author method when this key is not yet registered and otherwise
    /// reuses the timeline. The sparks add a suffix to the key because they need a timeline of
    /// their own.
    /// </summary>
    public const string TimelineKey = "test/tracks/figures";
    public const string TurnTrack = "Turn";
    public const string BreathTrack = "Breath";
    public const string GlowTrack = "Glow";
    public const string SwapTrack = "Swap";
    public const string SparksTrack = "Sparks";

    /// <summary>The figures stand twice their board size, so the changes read at a glance.</summary>
    public const float Scale = 2f;

    [TestScene(Name)]
    public static void Create() => Build();

    public static TimelineDirector Build()
    {
        ArenaCamera.Build(new SceneObject("ArenaCamera"));
        BoardFigure.Build(new SceneObject("Board"));
        TrackSceneKit.Overlay("Figures", "Turn and breathe, a gold swap, a glow, scrubbed sparks");
        var turning = Champion("Turning", ArenaColors.Frost, 1, WeaponKind.Blade);
        var swapped = Champion("Swapped", ArenaColors.Forest, 3, WeaponKind.Bow);
        // The sparks below get the same 0.5 on x, which keeps them over this figure. Move both
        // together.
        swapped.Transform.Position += new Vector3(0.5f, 0, 0);
        var glowing = Champion("Glowing", ArenaColors.Ember, 6, WeaponKind.Staff);

        // Starting at 0.9 s makes the first picture show the effects under way: the turn is in its
        // first clip, the gold swap has begun at 0.4 s, and the glow, at 0.9 / 3 = 0.3 of its
        // clip, is at full strength.
        var director = TrackSceneKit.Director(TimelineKey, Author, startTime: 0.9);
        // Turn and breath share one transform without a clash, as one writes rotation and the
        // other scale.
        director.SetBinding(TurnTrack, turning.Transform);
        director.SetBinding(BreathTrack, turning.Transform);
        // The swap track has no binding. Its clip finds the renderer and the new material by these
        // two reference names.
        director.SetReferenceValue(ChangeMaterialAsset.TargetName, Body(swapped));
        director.SetReferenceValue(ChangeMaterialAsset.NewMaterialName, ArenaKit.Shared.Lit(ArenaColors.Coins));
        // The glow track is bound to this component and not to the renderer, so the component must
        // be told which renderer to drive.
        var glow = glowing.AddComponent<TimelineRendererShaderComponent>();
        glow.TargetRenderer = Body(glowing);
        director.SetBinding(GlowTrack, glow);
        director.Play();

        var sparks = new SceneObject("Sparks");
        sparks.Transform.Position = BoardFigure.TileCenter(3, 3) + new Vector3(0.5f, 2.6f, 0);
        var system = HitBurstFigure.Build(sparks, ArenaColors.Coins);
        // From here the burst effect is turned into a steady stream of 60 particles a second, and
        // it no longer starts by itself, because the timeline sets its time.
        system.PlayOnAwake = false;
        system.Looping = true;
        system.Bursts.Clear();
        system.RateOverTime = 60;
        system.StartSize = new ParticleRange(0.2f, 0.35f);
        system.MaxParticles = 64;
        system.Duration = 2;
        // A fixed seed makes the sparks repeatable, so scrubbing back to a moment can show the
        // same particles again.
        system.RandomSeed = 3;
        var scrub = new SceneObject("Scrubber").AddComponent<TimelineScrubber>();
        scrub.Director = TrackSceneKit.Director(TimelineKey + "/sparks", AuthorSparks);
        // The scrubber sets Time and calls Evaluate itself, so the director must not advance on
        // its own. With the 2.8 s timeline one trip there and back takes 5.6 s: after 4 s the time
        // is 5.6 - 4 = 1.6 s, on the way back.
        scrub.Director.TimeUpdateMode = DirectorUpdateMode.Manual;
        scrub.Director.SetBinding(SparksTrack, system);
        return director;
    }

    private static SceneObject Champion(string name, Engine.Color origin, int x, WeaponKind weapon)
    {
        var champion = new SceneObject(name);
        ChampionFigure.Build(champion, new ChampionLook(origin, ArenaSide.Player, weapon, Tier: 1));
        champion.Transform.Position = BoardFigure.TileCenter(x, 3);
        champion.Transform.LocalScale = new Vector3(Scale);
        return champion;
    }

    /// <summary>
    /// Relies on the child path that ChampionFigure builds. If the rig or its body is renamed
    /// there, this lookup fails at run time and not at compile time.
    /// </summary>
    private static MeshRenderer Body(SceneObject champion) => champion.FindChild(ChampionFigure.RigName + "/Body")!.GetComponent<MeshRenderer>()!;

    private static void Author(TimelineAsset timeline)
    {
        // Three clips of one second follow each other, each starting at the angle where the last
        // one ended: 0 to 120, 120 to 240, 240 to 359 degrees. The loop's restart covers the last
        // degree.
        var turn = timeline.AddTrack<RotationTrack>(TurnTrack);
        turn.CreateClip<RotationAroundAxisClip>(0, 1, "quarter", c => c.Angle = 120);
        turn.CreateClip<RotationTweenClip>(1, 1, "half", c => (c.StartRotation, c.EndRotation) = (new Vector3(0, 120, 0), new Vector3(0, 240, 0)));
        turn.CreateClip<RotationTweenClip>(2, 1, "round", c => (c.StartRotation, c.EndRotation) = (new Vector3(0, 240, 0), new Vector3(0, 359, 0)));
        // The clip writes the scale itself, so it has to start from Scale, the size Champion gave
        // the figure. From 2 it grows to 2.3 wide and 2.6 high at 1.5 s, and the curve brings it
        // back to 2 at 3 s, so the loop has no jump.
        timeline.AddTrack<Scale3D.TweenScaleTrack>(BreathTrack).CreateClip<Scale3D.ScaleTweenClip>(0, 3, "breathe", c =>
        {
            (c.StartScale, c.EndScale) = (new Vector3(Scale), new Vector3(Scale * 1.15f, Scale * 1.3f, Scale * 1.15f));
            c.XInterpolation = c.YInterpolation = c.ZInterpolation = AnimationCurve.EaseInOut((0f, 0f), (0.5f, 1f), (1f, 0f));
        });
        timeline.AddTrack<ControlTrack>(SwapTrack).CreateClip<ChangeMaterialAsset>(0.4, 2.5, "gold");
        timeline.AddTrack<ShaderPropertyTrack>(GlowTrack).CreateClip<ShaderPropertyClip>(0, 3, "glow", c =>
        {
            (c.TrackShaderPropertyName, c.TrackShaderPropertyType, c.TrackColor) = ("_Color", SupportedTypes.Color, new Engine.Color(1f, 0.95f, 0.6f));
            // Rises for 0.6 s, holds until 2.7 s and is back at zero at 3 s, where the loop starts
            // again.
            c.TrackInterpolation = AnimationCurve.EaseInOut((0f, 0f), (0.2f, 1f), (0.9f, 1f), (1f, 0f));
        });
        timeline.FixedDuration = 3;
    }

    private static void AuthorSparks(TimelineAsset timeline)
    {
        // The clips run from 0 to 1.2 s and from 1.4 to 2.6 s. The gaps of 0.2 s after each let
        // the scrubber cross stretches without a clip in both directions.
        var track = timeline.AddTrack<ParticleTrack>(SparksTrack);
        track.CreateClip<ParticleClip>(0, 1.2, "first");
        track.CreateClip<ParticleClip>(1.4, 1.2, "second");
        timeline.FixedDuration = 2.8;
    }
}
