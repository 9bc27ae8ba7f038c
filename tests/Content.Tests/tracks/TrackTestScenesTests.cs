/*
 * Builds track demo scenes in a headless engine and checks what their timelines have done after a
 * set number of frames. Each test makes its own engine, builds a scene inside Do, runs frames and
 * reads components back through Find, which throws when an object is missing. Body goes on from
 * there to the renderer under a champion's rig.
 */
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.UI;
using Quenlark.Audio;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Tracks.TestScenes;
using Quenlark.Timeline;

namespace Content.Tests.Tracks;

public class TrackTestScenesTests
{
    [Fact]
    public void The_tweens_scene_counts_the_coins_up_to_their_final_value_and_lands_the_card_at_its_anchor()
    {
        using var app = new HeadlessEngine();
        app.Do(() => TweensTestScene.Build());
        app.RunFrames(60);
        var label = Find(app, "Value").GetComponent<Label>()!;
        // After 60 frames the label must not yet show its final text; 80 more, 140 in all, must
        // bring it there.
        Assert.NotEqual("1,250", label.Text);
        app.RunFrames(80);
        Assert.Equal("1,250", label.Text);
        Assert.Equal(Find(app, "To").Transform.LocalPosition, Find(app, "Card").Transform.LocalPosition);
    }

    [Fact]
    public void The_figures_scene_swaps_one_body_to_gold_animates_another_on_a_copy_and_scrubs_the_sparks()
    {
        using var app = new HeadlessEngine();
        // Both shared materials are fetched first so that the checks below can compare by
        // reference: Assert.Same fails on an equal copy.
        var gold = ArenaKit.Shared.Lit(ArenaColors.Coins);
        var original = ArenaKit.Shared.Lit(ArenaColors.Ember);
        app.Do(() => FiguresTestScene.Build());
        app.RunFrames(45);
        Assert.Same(gold, Body(app, "Swapped").SharedMaterial);
        var glowing = Body(app, "Glowing").SharedMaterial!;
        Assert.Equal(TimelineShaderComponent.AnimatedMaterialName, glowing.Name);
        Assert.NotEqual(original.Color, glowing.Color);
        Assert.Same(original, Find(app, "Glowing").GetComponent<TimelineRendererShaderComponent>()!.OriginalMaterial);
        // The glowing body shows another colour, yet the shared ember material keeps its own, so
        // other users of it are not recoloured.
        Assert.Equal(ArenaColors.Ember, original.Color);
        Assert.True(Find(app, "Sparks").GetComponent<ParticleSystem>()!.ParticleCount > 0);
    }

    [Fact]
    public void The_sound_scene_fires_the_jingle_and_the_theme_s_volume_follows_its_clip()
    {
        using var app = new HeadlessEngine();
        app.Do(() => SoundTestScene.Build());
        var played = new HashSet<string>();
        var themeVolumes = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            app.RunFrames(1);
            foreach (var player in AudioEventManager.ActiveAudioEvents)
            {
                if (!player.IsPlaying || player.EventDataInternal is not { } data) continue;
                played.Add(data.Name);
                if (data.Name == "clips/music/hub") themeVolumes.Add(player.Volume);
            }
        }
        Assert.Contains("clips/reward/coins", played);
        // The theme must be quiet in some frame and at full volume in another. Min throws on an
        // empty list, so a theme that never plays fails here too.
        Assert.True(themeVolumes.Min() < 0.3f && themeVolumes.Max() == 1f);
    }

    private static SceneObject Find(HeadlessEngine app, string name) =>
        app.Loop.Scenes.Find(name) ?? throw new InvalidOperationException($"The scene has no object {name}");

    private static MeshRenderer Body(HeadlessEngine app, string champion) =>
        Find(app, champion).FindChild(ChampionFigure.RigName + "/Body")!.GetComponent<MeshRenderer>()!;
}
