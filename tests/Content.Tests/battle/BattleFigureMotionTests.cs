/*
 * Starts an animation on a battle figure, advances the shared engine by a counted number of frames
 * and reads transforms and states to see where the motion has got to. Tests alternate between
 * Engine.Do, which touches scene objects, and RunFrames outside it, which lets time pass. Frame
 * counts stand for time at 60 a second, so 90 frames are 1.5 seconds, and changing a timeline's
 * length can call for other counts here. The engine outlives each test, so what a test builds is
 * noted in a list and destroyed in Dispose.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;
using Tessarine.Testing.Content;

namespace Content.Tests.Battle;

/// <summary>The content's champion figure landing on its tile, wearing and firing artifacts, and the reward chest, frame by frame at 60 a second.</summary>
[Collection(BattleCollection.Name)]
public sealed class BattleFigureMotionTests(BattleContentFixture fixture) : IClassFixture<BattleContentFixture>, IDisposable
{
    private readonly GameContent _content = fixture.Game;
    /// <summary>
    /// Holds the figures and canvases to destroy after the test. The fired popup is not added,
    /// because its test waits for it to destroy itself.
    /// </summary>
    private readonly List<SceneObject> _made = [];

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, also when the test
    /// failed, so leftovers do not reach the next one. Objects already destroyed are skipped.
    /// </summary>
    public void Dispose()
    {
        _content.Engine.Do(() => _made.ForEach(made => { if (!made.IsDestroyed) made.Destroy(); }));
        _content.Engine.RunFrames(1);
    }

    [Fact]
    public void A_champion_moved_on_the_board_drops_onto_its_tile_still_facing_the_enemy()
    {
        ChampionWorldView champion = null!;
        _content.Engine.Do(() =>
        {
            champion = Champion();
            champion.RagdollFxPlayer!.PlayLandAnimation(turnAfter: false);
        });
        // Three frames are 0.05 seconds, early enough in the drop for the figure to be more than
        // half a unit up.
        _content.Engine.RunFrames(3);
        _content.Engine.Do(() => Assert.True(champion.Transform.LocalPosition.Y > 0.5f, $"it starts its drop from above: {champion.Transform.LocalPosition}"));
        // By 1.5 seconds the drop must be over, with the height back at zero to three decimals.
        _content.Engine.RunFrames(90);
        _content.Engine.Do(() =>
        {
            Assert.Equal(0f, champion.Transform.LocalPosition.Y, 3);
            AssertFacing(Vector3.UnitZ, champion.Transform);
        });
    }

    [Fact]
    public void A_champion_from_the_bench_lands_facing_the_camera_turns_back_to_the_enemy_by_one_side_and_lands_later_without_turning()
    {
        ChampionWorldView champion = null!;
        _content.Engine.Do(() =>
        {
            champion = Champion();
            champion.RotateTowardsCamera();
            champion.RagdollFxPlayer!.PlayLandAnimation(turnAfter: true);
            var land = champion.RagdollFxPlayer.LandDirector!.Asset!;
            // The two turns are child tracks of the root track Long Only, found by name; Single
            // throws if one is renamed or doubled.
            var left = land.RootTracks.Single(t => t.Name == "Long Only").Children.Single(t => t.Name == "TurnLeft");
            var right = land.RootTracks.Single(t => t.Name == "Long Only").Children.Single(t => t.Name == "TurnRight");
            // Exactly one of the two turns may be live. Which side it is does not matter, but with
            // both or neither muted the figure would not turn by one side.
            Assert.NotEqual(left.Muted, right.Muted);
        });
        // A third of a second in, the figure must still face the camera, along negative Z; the
        // turn back to positive Z has to be finished by frame 80.
        _content.Engine.RunFrames(20);
        _content.Engine.Do(() => AssertFacing(-Vector3.UnitZ, champion.Transform));
        _content.Engine.RunFrames(60);
        _content.Engine.Do(() =>
        {
            AssertFacing(Vector3.UnitZ, champion.Transform);
            champion.RagdollFxPlayer!.PlayLandAnimation(turnAfter: false);
        });
        // Moved again on the board, it lands without the turn it made the first time.
        for (var frame = 0; frame < 60; frame++)
        {
            _content.Engine.RunFrames(1);
            _content.Engine.Do(() => AssertFacing(Vector3.UnitZ, champion.Transform));
        }
    }

    [Fact]
    public void An_equipped_artifact_circles_its_champion_sparkles_at_its_head_and_hides_with_it()
    {
        ChampionWorldView champion = null!;
        ArtifactActivatedView equipped = null!;
        Vector3 gemBefore = default;
        _content.Engine.Do(() =>
        {
            champion = Champion();
            // Stands away from the origin, so that a gem circling the world's centre instead of
            // the champion would fail the radius check.
            champion.Transform.Position = new Vector3(3f, 0f, 2f);
            var canvas = UiObjects.CreateCanvas("Battle").SceneObject;
            _made.Add(canvas);
            champion.ShowEquipArtifact(Artifact("IronShield"), canvas.GetComponent<Canvas>()!);
            equipped = Assert.Single(champion.AttachedArtifacts);
            Assert.Same(champion.RigPosition.SceneObject, equipped.SceneObject.Parent);
        });
        // A tenth of a second is enough for the sparkles to exist and for the gem to have a first
        // position to compare with.
        _content.Engine.RunFrames(6);
        _content.Engine.Do(() =>
        {
            var sparkles = SceneObjectsNamed(ArtifactPopupTemplates.SparklesKey);
            Assert.Equal(champion.HeadTransform!.Position, Assert.Single(sparkles).Transform.Position);
            gemBefore = equipped.SceneObject.FindChild("Orbit/Gem")!.Transform.Position;
        });
        // Five seconds later the sparkles must have gone by themselves, while the equipped
        // artifact stays for as long as it is worn.
        _content.Engine.RunFrames(300);
        _content.Engine.Do(() =>
        {
            Assert.False(equipped.IsDestroyed);
            Assert.Empty(SceneObjectsNamed(ArtifactPopupTemplates.SparklesKey));
            var gem = equipped.SceneObject.FindChild("Orbit/Gem")!.Transform.Position;
            Assert.NotEqual(gemBefore, gem);
            // Measured on the ground plane only, from the champion's X of 3 and Z of 2, so the
            // gem's height does not count. Together with the changed position this shows that it
            // moves along a circle.
            Assert.Equal(ArtifactPopupTemplates.OrbitRadius, Vector2.Distance(new Vector2(gem.X, gem.Z), new Vector2(3f, 2f)), 2);
            champion.SetAttachArtifactsVisiblity(false);
            Assert.False(equipped.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void One_long_frame_over_the_equip_pop_still_leaves_the_gem_at_its_full_size()
    {
        ArtifactActivatedView equipped = null!;
        _content.Engine.Do(() =>
        {
            var champion = Champion();
            var canvas = UiObjects.CreateCanvas("Battle").SceneObject;
            _made.Add(canvas);
            champion.ShowEquipArtifact(Artifact("ThornMail"), canvas.GetComponent<Canvas>()!);
            equipped = Assert.Single(champion.AttachedArtifacts);
        });
        // A single step of two seconds jumps over the whole pop, so no frame falls inside it. The
        // scale must still end at 1 and not stay at the value it had before the jump.
        _content.Engine.RunFrame(2f);
        _content.Engine.Do(() => Assert.Equal(1f, equipped.SceneObject.FindChild("Orbit")!.Transform.LocalScale.X, 3));
    }

    [Fact]
    public void A_fired_artifact_pops_up_at_its_world_position_and_is_gone_once_it_has_played()
    {
        ArtifactActivatedView popup = null!;
        _content.Engine.Do(() =>
        {
            var config = Artifact("CursedIdol");
            popup = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(config.ArtifactActivatedView.Key)).GetComponent<ArtifactActivatedView>()!;
            popup.ShowArtifactActivated(null, config, Vector2.Zero, new Vector3(0f, 0f, 4f));
            // Asserted before any frame has run: the popup takes its world position within the
            // call itself.
            Assert.Equal(new Vector3(0f, 0f, 4f), popup.Worldview!.Position);
        });
        // The popup must still be there after half a second and be destroyed after a full one,
        // which puts its playing time between the two.
        _content.Engine.RunFrames(30);
        _content.Engine.Do(() => Assert.False(popup.IsDestroyed));
        _content.Engine.RunFrames(30);
        _content.Engine.Do(() => Assert.True(popup.IsDestroyed));
    }

    [Fact]
    public void The_chest_gives_the_chest_screen_both_animators_and_a_lid_that_opens_about_its_back_edge()
    {
        _content.Engine.Do(() =>
        {
            var chest = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(BattleViewTemplates.ChestKey)).GetComponent<ChestWorldView>()!;
            _made.Add(chest.SceneObject);
            Assert.NotNull(chest.GetRootAnimator());
            Assert.NotNull(chest.GetRigAnimator());
            // One animator returned for both would pass the two null checks above, so they are
            // compared as well.
            Assert.NotSame(chest.GetRootAnimator(), chest.GetRigAnimator());
            var lid = chest.GetLidJoint()!;
            // The lock hangs on the lid and serves as the marker for its front edge.
            var lockPart = lid.SceneObject.FindChild("Lock")!.Transform;
            // Vector3 is a value type, so this keeps the closed position while the lid is turned
            // below.
            var closed = lockPart.Position;
            // The joint is turned by hand, without an animation. By -100 degrees about X, a point
            // one unit in front of the hinge, (0, 0, 1), goes to about (0, 0.98, -0.17): up, and
            // slightly behind the hinge.
            lid.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -100f * MathF.PI / 180f);
            var open = lockPart.Position;
            Assert.True(open.Y > closed.Y + 0.5f, $"the lid's front rises: {closed} -> {open}");
            Assert.True(open.Z < closed.Z, "and swings back over the hinge");
        });
    }

    [Fact]
    public void A_hero_pops_up_in_place_on_its_podium_glows_while_asked_and_slumps_and_stays_so_when_its_side_loses()
    {
        HeroWorldView hero = null!;
        Transform rig = null!;
        _content.Engine.Do(() =>
        {
            var figure = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(BattleFigures.HeroKey("Korga")));
            _made.Add(figure);
            hero = figure.GetComponent<HeroWorldView>()!;
            // This member is used as a Transform, and it is the part whose height, scale and lean
            // are followed below.
            rig = hero.SkinnedMeshRenderer;
            hero.PlayIntroFx();
        });
        // Home frames the hero in a window just above its head: all through the arrival it stands on its podium
        // and never grows past a small overshoot.
        var tallest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            _content.Engine.RunFrames(1);
            _content.Engine.Do(() =>
            {
                Assert.Equal(Quenlark.Tessarine.Content.Arena.HeroFigure.PodiumHeight, rig.LocalPosition.Y, 3);
                // Frame 1 is the second one run; by then the arrival has started but must still be
                // well short of full size.
                if (frame == 1) Assert.True(rig.LocalScale.Y < 0.8f, $"it starts small: {rig.LocalScale}");
                tallest = MathF.Max(tallest, rig.LocalScale.Y);
            });
        }
        // The tallest scale seen has to reach full size and may overshoot it by a tenth at most.
        Assert.InRange(tallest, 1f, 1.1f);
        _content.Engine.RunFrames(13);
        _content.Engine.Do(() =>
        {
            // Full size again (its idle breathing still moves the height a little).
            Assert.Equal((1f, 1f), (MathF.Round(rig.LocalScale.X, 3), MathF.Round(rig.LocalScale.Z, 3)));
            hero.SetGlowEnabled(true);
        });
        // The glow must still be playing after about 1.7 seconds, so it may not run out while it
        // is asked for.
        _content.Engine.RunFrames(100);
        _content.Engine.Do(() =>
        {
            Assert.Equal(Engine.Timeline.DirectorState.Playing, hero.GlowDirector!.State);
            hero.SetGlowEnabled(false);
            // No frame runs between the call and this check: switching the glow off stops its
            // director at once.
            Assert.Equal(Engine.Timeline.DirectorState.Stopped, hero.GlowDirector.State);
            hero.PlayBattleResultFx(won: false);
        });
        // More than three seconds pass before the look, so a slump that sprang back to upright at
        // its end would fail.
        _content.Engine.RunFrames(200);
        _content.Engine.Do(() =>
        {
            // Turns the upright axis by the rig's rotation; its Z is the sine of a forward lean,
            // so 0.4 stands for about 24 degrees.
            var leaning = Vector3.Transform(Vector3.UnitY, rig.LocalRotation);
            Assert.True(leaning.Z > 0.4f, $"it slumps forward: {leaning}");
        });
    }

    /// <summary>
    /// Builds a Desert Knight and notes it for cleanup. It instantiates, so it has to be called
    /// inside Engine.Do.
    /// </summary>
    private ChampionWorldView Champion()
    {
        var figure = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(BattleFigures.ChampionKey("Desert", "Knight")));
        _made.Add(figure);
        return figure.GetComponent<ChampionWorldView>()!;
    }

    /// <summary>
    /// Single throws when the id is missing from the catalog or appears twice, so a renamed
    /// artifact fails here and not later in the test.
    /// </summary>
    private ArtifactViewConfig Artifact(string id) =>
        _content.View<ArtifactViewConfig>(_content.Catalogs.ArtifactsCatalog.GetAllEntries().Single(e => e.Id == id).ViewConfig);

    /// <summary>The live root objects made from the template of <paramref name="templateKey"/>.</summary>
    private List<SceneObject> SceneObjectsNamed(string templateKey) =>
        _content.Engine.Loop.Scenes.Roots.Where(o => o.Name == templateKey[(templateKey.LastIndexOf('/') + 1)..] && !o.IsDestroyed).ToList();

    /// <summary>
    /// Compares the direction of the transform's own Z axis with the expected unit vector. A dot
    /// product above 0.95 allows about 18 degrees of deviation, which leaves room for small sways
    /// of the pose.
    /// </summary>
    private static void AssertFacing(Vector3 expected, Transform transform)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, transform.Rotation);
        Assert.True(Vector3.Dot(forward, expected) > 0.95f, $"faces {forward}, not {expected}");
    }
}
