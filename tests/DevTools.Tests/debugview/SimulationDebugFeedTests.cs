/*
 * Plays a battle in a headless engine and checks what the debug overlays recorded of it. xUnit
 * makes a new instance of the class for each test, so the constructor replays the battle every
 * time: it loads the content, builds the stage, attaches the feed and runs frames.
 * `CollectOverlays` fills the two overlay lists that the tests read afterwards. The generated
 * patterns then check the log and status texts, and the last test starts a second run on the same
 * stage.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using DevTools.Tests.Support;
using Engine.Headless;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.ViewSystems.DebugView;
using Quenlark.Tessarine.Views.World;

namespace DevTools.Tests.DebugView;

/// <summary>The content battle with its overlays fed from the start; one battle for every check.</summary>
[Collection(DebugOverlayCollection.Name)]
public sealed partial class SimulationDebugFeedTests : IDisposable
{
    private static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly HeadlessEngine engine = new(contentRoot: ContentRoot);
    private readonly BattleContent content;
    private readonly ArenaBattleStage stage;
    private readonly SimulationDebugFeed feed;
    /// <summary>
    /// Taken from the living champions at the first tick and not refreshed while the battle plays
    /// on, so an overlay stays listed after its champion dies.
    /// </summary>
    private readonly List<ChampionDebugGui> overlays = [];
    private readonly List<HeroDebugGui> heroOverlays = [];

    public SimulationDebugFeedTests()
    {
        engine.Loop.Display.SetSize(540, 960);
        content = engine.Complete(() => BattleContentLoader.LoadAsync(engine.Loop));
        // C# forbids assigning readonly fields inside a lambda, so the engine callback fills these
        // locals and the fields are set from them afterwards.
        ArenaBattleStage built = null!;
        SimulationDebugFeed made = null!;
        engine.Do(() =>
        {
            built = ArenaBattleStage.Build(content);
            made = new SimulationDebugFeed(built.Controller);
        });
        (stage, feed) = (built, made);
        // The battle's first ticks wait for its start; the overlays come with the first tick.
        for (var frame = 0; frame < 60 * 10 && overlays.Count == 0; frame++)
        {
            engine.RunFrame(1f / 60f);
            CollectOverlays();
        }
        // Plays on for at most 1200 frames, 20 seconds at 60 frames a second, and stops early once
        // the battle is over.
        for (var frame = 0; frame < 60 * 20 && !stage.IsOver; frame++) engine.RunFrame(1f / 60f);
    }

    private void CollectOverlays() =>
        engine.Do(() =>
        {
            // Starting from empty lists lets the waiting loops call this after each frame without
            // piling up duplicates.
            overlays.Clear();
            heroOverlays.Clear();
            var controller = stage.Controller;
            foreach (var team in new[] { controller.ViewSystemData.PlayerTeam!, controller.ViewSystemData.EnemyTeam! })
            {
                // A missing view or overlay component adds nothing instead of failing, so a
                // waiting loop can simply try again on the next frame.
                if (controller.ViewSystemData.GetHeroWorldView(team)?.GetComponent<HeroDebugGui>() is { } heroOverlay) heroOverlays.Add(heroOverlay);
                foreach (var champion in controller.GetAliveChampions(team))
                {
                    if (controller.ViewProvider.GetComponentView<ChampionWorldView>(champion.ComponentId)?.GetComponent<ChampionDebugGui>() is { } overlay)
                        overlays.Add(overlay);
                }
            }
        });

    public void Dispose()
    {
        // The feed is attached to a controller that runs in the engine, so it is released while
        // the engine still exists.
        feed.Dispose();
        engine.Dispose();
    }

    /// <summary>
    /// The named group captures the amount for summing. The anchors make a line with anything extra
    /// before or after it fail.
    /// </summary>
    [GeneratedRegex(@"^Deal <color=cyan>(?<amount>-?\d+(\.\d+)?)</color> damage to \S+$")]
    private static partial Regex DealLine();

    [GeneratedRegex(@"^Received <color=orange>-?\d+(\.\d+)?</color> from \S+$")]
    private static partial Regex ReceivedLine();

    /// <summary>
    /// Two digits are required after each decimal point: 12.50 matches, 12.5 does not.
    /// </summary>
    [GeneratedRegex(@"^H: -?\d+\.\d\d, mH: -?\d+\.\d\d, mM: -?\d+\.\d\d, M: -?\d+\.\d\d, D: -?\d+\.\d\d, ATK: -?\d+\.\d\d, aR: -?\d+\.\d\d, aC: -?\d+\.\d\d, Stn: [TF]$")]
    private static partial Regex ChampionStatus();

    [Fact]
    public void Every_champion_and_hero_gets_an_overlay_on_the_arena_camera()
    {
        // Both teams go into the same lists, so 16 is the two armies together and 2 is one hero
        // for each side.
        Assert.Equal(16, overlays.Count);
        Assert.Equal(2, heroOverlays.Count);
        Assert.All(overlays, o => Assert.Same(stage.Controller.WorldCamera, o.WorldCam));
    }

    [Fact]
    public void The_damage_log_has_only_deal_and_received_lines_and_both_kinds()
    {
        var lines = overlays.SelectMany(o => o.GetLogs().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)).ToList();

        Assert.Contains(lines, l => DealLine().IsMatch(l));
        Assert.Contains(lines, l => ReceivedLine().IsMatch(l));
        // The line itself is passed as the failure message, so a stray line shows up in the test
        // output.
        Assert.All(lines, l => Assert.True(DealLine().IsMatch(l) || ReceivedLine().IsMatch(l), l));
    }

    [Fact]
    public void The_dealt_totals_add_up_the_deal_lines()
    {
        foreach (var overlay in overlays)
        {
            // Received lines fail this match and drop out, which leaves the deal amounts. Ordinary
            // and ability damage are logged in the same form, so their sum is compared with both
            // dealt totals together, to two decimals.
            var logged = overlay.GetLogs().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
                .Select(l => DealLine().Match(l)).Where(m => m.Success)
                .Sum(m => double.Parse(m.Groups["amount"].Value, CultureInfo.InvariantCulture));
            var details = overlay.GetDetailedStatus().Split(Environment.NewLine);
            var totals = Total(details, "Total Damage deal: ") + Total(details, "Total Ability damage deal: ");

            Assert.Equal(logged, totals, 2);
        }
    }

    [Fact]
    public void The_status_lines_have_their_fields_in_order_with_two_decimals()
    {
        Assert.All(overlays, o => Assert.Matches(ChampionStatus(), o.GetSimpleStatus()));
        Assert.All(heroOverlays, o => Assert.StartsWith("bL: ", o.GetSimpleStatus(), StringComparison.Ordinal));
        Assert.All(heroOverlays, o => Assert.EndsWith(", ", o.GetSimpleStatus(), StringComparison.Ordinal));
    }

    [Fact]
    public void The_details_list_every_statistic_then_the_totals_below_32_hyphens()
    {
        var details = overlays[0].GetDetailedStatus().Split(Environment.NewLine);

        // Cutting a line at its first colon and space leaves its label. Indexes 0 to 10 are the
        // statistics, 11 is the rule and 12 to 17 are the totals, so adding a statistic moves
        // everything after it.
        Assert.Equal(
            ["Health", "Max Health", "Max Mana", "Mana", "Defense", "Attack", "Attacks Per Second", "Attack Cooldown", "Critical Hit", "Is Stunned", "DropEnemyDefense"],
            details.Take(11).Select(l => l[..l.IndexOf(": ", StringComparison.Ordinal)]));
        Assert.Equal(new string('-', 32), details[11]);
        Assert.Equal(
            ["Total Damage deal", "Total Damage received", "Total Damage blocked", "Total Ability damage deal", "Total Ability damage received", "Total Ability damage blocked"],
            details.Skip(12).Take(6).Select(l => l[..l.IndexOf(": ", StringComparison.Ordinal)]));
    }

    [Fact]
    public void A_new_run_on_a_new_world_gets_overlays_of_its_own()
    {
        // Remembers the first run's champions before the new run replaces them, for the comparison
        // at the end.
        var before = overlays.Select(o => o.Champion).ToHashSet();
        engine.Do(() =>
        {
            var controller = stage.Controller;
            controller.StartNewRun();
            var (player, enemy) = ArenaBattleArmies.Of(content.SixteenChampions);
            controller.SpawnPlayerArmy(player);
            controller.SpawnEnemyArmy(enemy);
            controller.DispatchPreBattleStartTriggeredSignal();
            controller.StartBattle(default);
        });
        // Without this the list would still hold the first run's overlays, and the loop below
        // would end before its first frame.
        overlays.Clear();
        for (var frame = 0; frame < 60 * 10 && overlays.Count == 0; frame++)
        {
            engine.RunFrame(1f / 60f);
            CollectOverlays();
        }
        // Gives the new armies 300 frames, five seconds, to land hits, since the last check needs
        // at least one log with text.
        for (var frame = 0; frame < 60 * 5; frame++) engine.RunFrame(1f / 60f);

        Assert.Equal(16, overlays.Count);
        Assert.DoesNotContain(overlays, o => before.Contains(o.Champion));
        Assert.Contains(overlays, o => o.GetLogs().Length > 0);
    }

    /// <summary>
    /// `Single` makes a missing or repeated total fail the test instead of being read as zero or as
    /// the first match.
    /// </summary>
    private static double Total(string[] details, string prefix) =>
        double.Parse(details.Single(l => l.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..], CultureInfo.InvariantCulture);
}
