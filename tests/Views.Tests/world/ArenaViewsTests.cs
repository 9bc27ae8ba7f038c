/*
 * Tests the arena's camera fitting, its reset and opponent timelines, and the lending of its
 * podium. Two helpers register a template in the engine's assets and instantiate it inside Do, so
 * each test starts from a freshly created camera or arena. Timeline tests read the director's
 * state right after a call and run frames only where time has to pass.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timeline.Utils;

namespace Views.Tests.World;

public sealed class ArenaViewsTests : IDisposable
{
    /// <summary>
    /// Each frame advances 0.1 seconds, so the ten frames run in the opponent test cover one
    /// second, well past clips that end at 0.5.
    /// </summary>
    private readonly HeadlessEngine _app = new(fixedDeltaTime: 0.1f);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The reference is 9:16, or 0.5625, at 47 degrees. Both 1080x1920 and 540x960 have that ratio
    /// and keep 47. At 1080x2400 the ratio is 0.45, and 47 * 0.5625 / 0.45 = 58.75. The scaling is
    /// linear in degrees; scaling the tangent of the half angle would give about 57 and fail.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 47f)]
    [InlineData(540, 960, 47f)]
    [InlineData(1080, 2400, 58.75f)]
    public void The_arena_camera_widens_its_field_of_view_on_screens_narrower_than_the_reference(int width, int height, float expected)
    {
        var camera = Camera(width, height, adapt: true);
        Assert.Equal(expected, camera.FieldOfView, 1);
    }

    [Fact]
    public void Without_adapting_the_camera_keeps_the_scene_s_field_of_view()
    {
        var camera = Camera(1080, 2400, adapt: false);
        // 60 is what the template sets on the camera, distinct from the reference 47, so an
        // unwanted fit would show.
        Assert.Equal(60f, camera.FieldOfView);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_reset_timeline_sounds_exactly_when_asked_to(bool playSfx, bool audioMuted)
    {
        var arena = Arena();
        _app.Do(() => arena.PlayResetBattleTimeline(playSfx));
        Assert.Equal(DirectorState.Playing, arena.ResetBattleTimeline!.State);
        // The sound is silenced by muting the audio track and the timeline plays either way, so
        // the expected mute flag is the inverse of playSfx.
        Assert.Equal(audioMuted, arena.ResetBattleTimeline.GetTrack<ActivationTrack>(ArenaWorldView.AudioTrackName).Muted);
    }

    [Fact]
    public void The_reset_timeline_waits_for_the_opponent_to_leave()
    {
        var arena = Arena();
        _app.Do(arena.PlayOpponentOutTimeline);
        // While the opponent's exit is still playing, this request has to leave the reset director
        // stopped.
        _app.Do(() => arena.PlayResetBattleTimeline(true));
        Assert.Equal(DirectorState.Stopped, arena.ResetBattleTimeline!.State);
        _app.RunFrames(10);
        // The reset is asked for again once the exit has run out, so the test does not rely on the
        // earlier request being remembered.
        _app.Do(() => arena.PlayResetBattleTimeline(true));
        Assert.Equal(DirectorState.Playing, arena.ResetBattleTimeline.State);
    }

    [Fact]
    public void Lending_the_podium_and_taking_it_back_puts_it_exactly_where_it_was()
    {
        var arena = Arena();
        SceneObject anchor = null!;
        _app.Do(() =>
        {
            anchor = new SceneObject("HomeAnchor");
            anchor.Transform.Position = new Vector3(9f, 1f, 9f);
            arena.SetPodiumParent(anchor.Transform);
        });
        // The podium lands exactly on the anchor, so its own local offset from the arena must not
        // be added while it is lent out.
        Assert.Equal(new Vector3(9f, 1f, 9f), arena.PodiumTransform!.Position);
        // Null means taking the podium back: it returns under the arena with the local position
        // the template gave it.
        _app.Do(() => arena.SetPodiumParent(null));
        Assert.Same(arena.Transform, arena.PodiumTransform.Parent);
        Assert.Equal(new Vector3(4f, 0f, -1.7f), arena.PodiumTransform.LocalPosition);
    }

    private Camera Camera(int width, int height, bool adapt)
    {
        // Size and flag are part of the name, so each combination registers a template of its own.
        var template = _app.Loop.Assets.RegisterTemplate($"test/camera/{width}x{height}/{adapt}", root =>
        {
            root.AddComponent<Camera>().FieldOfView = 60f;
            var fit = root.AddComponent<CameraAspectRatio>();
            (fit.ReferenceAspectRatio, fit.ReferenceFov, fit.MatchWidth, fit.AdaptFov, fit.ClampScale) = (new Vector2(9f, 16f), 47f, true, adapt, true);
        });
        Camera camera = null!;
        _app.Do(() =>
        {
            // The display is sized before the camera is created, and no frames are run afterwards,
            // so the fit has to see the final size during creation.
            _app.Loop.Display.SetSize(width, height);
            camera = SceneObject.Instantiate(template).GetComponent<Camera>()!;
        });
        return camera;
    }

    private ArenaWorldView Arena()
    {
        // Both directors play this one timeline asset. Its tracks use the names the view exposes
        // as constants, which lets the view and the tests find them by name.
        var timeline = _app.Loop.Assets.RegisterTimeline("test/arena/move", static t =>
        {
            t.AddTrack<ActivationTrack>(ArenaWorldView.AudioTrackName).CreateClip<ActivationClip>(0, 0.5, "sound");
            t.AddTrack<ActivationTrack>(ArenaWorldView.CameraTrackName).CreateClip<ActivationClip>(0, 0.5, "camera");
        });
        var template = _app.Loop.Assets.RegisterTemplate("test/arena", root =>
        {
            TimelineDirector Director(string name)
            {
                var holder = new SceneObject(name);
                holder.SetParent(root, keepWorldPlacement: false);
                var director = holder.AddComponent<TimelineDirector>();
                director.Asset = timeline;
                return director;
            }
            var podium = new SceneObject("Podium");
            podium.SetParent(root, keepWorldPlacement: false);
            podium.Transform.LocalPosition = new Vector3(4f, 0f, -1.7f);
            var arena = root.AddComponent<ArenaWorldView>();
            arena.PodiumTransform = podium.Transform;
            arena.ResetBattleTimeline = Director("Reset");
            arena.BattleOpponentOutTimeline = Director("OpponentOut");
        });
        ArenaWorldView view = null!;
        _app.Do(() => view = SceneObject.Instantiate(template).GetComponent<ArenaWorldView>()!);
        return view;
    }
}
