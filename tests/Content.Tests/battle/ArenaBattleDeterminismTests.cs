/*
 * Fights the same loaded battle with and without its stage and compares the lists of frame hashes.
 * FightWithoutViews writes the hero anchors by hand, starts the battle and steps it directly;
 * FightWithViews builds an ArenaBattleStage and lets engine frames drive it. A further test
 * follows one staged battle to see that the views show projectiles and deaths. Every loop has a
 * frame limit, so a battle that stalls fails instead of hanging.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle.TestScenes;

namespace Content.Tests.Battle;

/// <summary>
/// The arena's anchors feed the simulation, so a battle fought with every view attached must give the frame hashes
/// of the same battle fought with none, whatever the window's size and the frame times.
/// </summary>
[Collection(BattleCollection.Name)]
public sealed class ArenaBattleDeterminismTests
{
    /// <summary>
    /// Content is read from the assets folder beside the test binaries, so it must be copied there
    /// by the build.
    /// </summary>
    private static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    [Fact]
    public void A_battle_with_the_views_attached_hashes_as_the_battle_without_them_at_any_size_and_frame_rate()
    {
        var bare = FightWithoutViews();
        // Two empty lists would compare equal, so the reference run must have produced hashes.
        Assert.NotEmpty(bare);

        Assert.Equal(bare, FightWithViews(540, 960, _ => 1f / 60f));
        Assert.Equal(bare, FightWithViews(1920, 1080, _ => 1f / 30f));
        // Uneven frame times from 0.004 to 0.040 seconds, repeating every seven frames: frame 0
        // takes 0.004, frame 6 takes 0.004 + 6 * 0.006.
        Assert.Equal(bare, FightWithViews(300, 1200, frame => 0.004f + frame % 7 * 0.006f));
    }

    [Fact]
    public void The_views_follow_a_whole_battle_the_fallen_lying_and_projectiles_flying()
    {
        using var engine = new HeadlessEngine(contentRoot: ContentRoot);
        var content = engine.Complete(() => BattleContentLoader.LoadAsync(engine.Loop));
        ArenaBattleStage stage = null!;
        engine.Do(() => stage = ArenaBattleStage.Build(new ArenaBattle(content.Configurations, content.SixteenChampions)));
        var sawProjectile = false;
        // The limit is 7200 frames, 120 seconds at this step; IsOver is asserted afterwards
        // because the loop can also end on the limit.
        for (var frame = 0; !stage.Battle.IsOver && frame < 60 * 120; frame++)
        {
            engine.RunFrame(1f / 60f);
            // Remembered across frames, since a projectile may be in the air only briefly and be
            // gone when the battle ends.
            sawProjectile |= stage.Views.FlyingProjectiles.Count > 0;
        }
        Assert.True(stage.Battle.IsOver);
        Assert.True(sawProjectile);
        var dead = stage.Views.Champions.Where(c => c.Champion.IsDead()).ToList();
        Assert.NotEmpty(dead);
        // Turning the up vector by the rig's rotation gives Y = 1 for an upright figure and 0 for
        // one lying flat; below 0.2 means tilted by more than about 78 degrees.
        foreach (var (_, view) in dead)
            Assert.True(Vector3.Transform(Vector3.UnitY, view.RigPosition.LocalRotation).Y < 0.2f, $"{view.SceneObject.Name} still stands: {view.RigPosition.LocalRotation}");
    }

    private static List<int> FightWithoutViews()
    {
        using var engine = new HeadlessEngine(contentRoot: ContentRoot);
        var content = engine.Complete(() => BattleContentLoader.LoadAsync(engine.Loop));
        var battle = new ArenaBattle(content.Configurations, content.SixteenChampions);
        // These must equal the hero positions the staged battle feeds in, and must be written
        // before Start, or the hashes would differ for reasons unrelated to the views.
        battle.WriteAnchors(new Vector3(4f, 0f, -BoardFigure.HeroDistance), new Vector3(4f, 0f, 8f + BoardFigure.HeroDistance));
        battle.Start();
        for (var frame = 0; !battle.IsOver; frame++)
        {
            Assert.True(frame < 60 * 300, "the battle did not end");
            battle.Frame(1f / 60f);
        }
        return [.. battle.FrameHashes];
    }

    private static List<int> FightWithViews(int width, int height, Func<int, float> frameTime)
    {
        using var engine = new HeadlessEngine(contentRoot: ContentRoot);
        var content = engine.Complete(() => BattleContentLoader.LoadAsync(engine.Loop));
        ArenaBattleStage stage = null!;
        engine.Do(() =>
        {
            // The size is set before the stage is built, so that anything the build takes from the
            // display already uses the size under test.
            engine.Loop.Display.SetSize(width, height);
            stage = ArenaBattleStage.Build(new ArenaBattle(content.Configurations, content.SixteenChampions));
        });
        for (var frame = 0; !stage.Battle.IsOver; frame++)
        {
            // Counted in frames, not seconds: 36000 frames are 600 seconds at 1/60 but 1200 at
            // 1/30.
            Assert.True(frame < 60 * 600, "the battle did not end");
            engine.RunFrame(frameTime(frame));
        }
        return [.. stage.Battle.FrameHashes];
    }
}

/// <summary>Battles with views tick the process's one timer heartbeat, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class BattleCollection
{
    /// <summary>
    /// xUnit ties the test class to this definition by the string, so both attributes use the one
    /// constant; without the match, parallel running would not be switched off for the class.
    /// </summary>
    public const string Name = "Battle views";
}
