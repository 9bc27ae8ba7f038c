/*
 * Plays champion effects and battle-end events straight through the running view systems and
 * checks which effects stay, which views have a priority system and who is asked about the
 * outcome. The constructor spawns two armies and runs one view update, which creates the champion
 * views and enters them in the event player's table. Tests fetch a system from the controller with
 * System, call it inside the engine's Do, and then read its live state or what the Outcome
 * recorder was asked.
 */
using Presentation.Tests.Simulation;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Logic.Fx;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;
using Tessarine.Testing;

namespace Presentation.Tests.ViewSystems;

/// <summary>Effects under the priority rules and the battle's end, on the content's figures (attack: override 2, damage: additive 3, death: override 0).</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class EventViewSystemsTests : IDisposable
{
    private readonly BattleStage _stage = new();
    private readonly ArenaBattleStage _scene;

    public EventViewSystemsTests()
    {
        _scene = _stage.EmptyScene();
        var (player, enemy) = ArenaBattleArmies.Of(_stage.Content.SixteenChampions);
        _stage.Engine.Do(() =>
        {
            Controller.SpawnPlayerArmy(player);
            Controller.SpawnEnemyArmy(enemy);
            // Without this run the event player would not have seen the new views, and playing an
            // effect on one would throw for want of a priority system.
            Controller.UpdateView(0f);
        });
    }

    private SimulationController Controller => _scene.Controller;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_additive_effect_plays_beside_an_override_and_a_stronger_override_replaces_it()
    {
        _stage.Engine.Do(() =>
        {
            var player = System<ChampionEventPlayerSystem>();
            var view = ChampionView(0, 2);
            // Fetched once and read again after each call, so the test relies on this being the
            // live collection and not a snapshot.
            var playing = player.GetPrioritySystemForCharacter(view).Playing;
            var played = new List<FxData>();
            player.OnFxPlayed += played.Add;

            player.PlayFx(view, new ChampionAttackFxData { Instigator = view });
            player.PlayFx(view, new ChampionDamageFxData { Target = view });
            Assert.Equal([BlendType.Override, BlendType.Additive], playing.Select(fx => fx.BlendType));

            // An equal additive effect is already playing, so this one is turned away. It raises
            // no OnFxPlayed either, which is why four calls up to the death effect give a count of
            // 3 below.
            player.PlayFx(view, new ChampionDamageFxData { Target = view });
            Assert.Equal(2, playing.Count);

            // A lower number is stronger: death at 0 pushes out the attack at 2. The additive
            // damage stays, and death is added behind it, which gives the order asserted next.
            player.PlayFx(view, new ChampionDeathFxData { Target = view });
            Assert.Equal([(BlendType.Additive, 3), (BlendType.Override, 0)], playing.Select(fx => (fx.BlendType, fx.Priority)));
            Assert.Equal(3, played.Count);

            // The reverse case: an attack at 2 is weaker than the death at 0 still playing, so it
            // must not enter the list.
            player.PlayFx(view, new ChampionAttackFxData { Instigator = view });
            Assert.DoesNotContain(playing, fx => fx.Priority == 2);
        });
    }

    [Fact]
    public void A_view_the_player_has_not_seen_has_no_priority_system()
    {
        _stage.Engine.Do(() =>
        {
            // A newly built player has not run yet, so its table is empty even though the
            // controller's own player already knows the same champion view.
            var fresh = new ChampionEventPlayerSystem(Controller.ViewSystemData, Controller.ViewProvider);
            var error = Assert.Throws<ArgumentException>(() => fresh.PlayFx(ChampionView(0, 2), new ChampionAttackFxData { Instigator = ChampionView(0, 2) }));
            Assert.StartsWith("Unable to get priority system for hero: ", error.Message, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void A_cleared_board_takes_its_champion_views_out_of_the_priority_table_and_the_next_army_gets_its_own()
    {
        ChampionEventPlayerSystem player = null!;
        ChampionWorldView cleared = null!;
        _stage.Engine.Do(() =>
        {
            player = System<ChampionEventPlayerSystem>();
            // The reference is kept across the clearing, because afterwards the same tile leads to
            // a different champion and view.
            cleared = ChampionView(0, 2);
        });
        Assert.True(player.PrioritySystems.ContainsKey(cleared));
        var (army, enemy) = ArenaBattleArmies.Of(_stage.Content.SixteenChampions);

        // A battle's views go with its board, at the end of the frame; the table forgets them at its next run.
        _stage.Engine.Do(Controller.ClearBoard);
        _stage.Engine.RunFrame(1f / 60f);
        _stage.Engine.Do(() =>
        {
            Controller.SpawnPlayerArmy(army);
            Controller.SpawnEnemyArmy(enemy);
            Controller.UpdateView(0f);
        });

        Assert.True(cleared.IsDestroyed);
        Assert.DoesNotContain(player.PrioritySystems.Keys, view => view is Engine.Scene.Component { IsDestroyed: true });
        // The lookup now goes through the new army's champion on that tile, so this checks the new
        // view's entry and not a leftover.
        Assert.Contains(ChampionView(0, 2), player.PrioritySystems.Keys);
    }

    [Fact]
    public void A_draw_has_no_winner_so_nobody_is_asked_who_lost_and_no_champion_celebrates()
    {
        var outcome = new Outcome();
        _stage.Engine.Do(() =>
        {
            Controller.HeroBattleOutcomeProvider = outcome;
            // The event is left at its defaults, with neither a winning nor a losing team. Both
            // systems have to get through it without throwing, and the hero system must not reach
            // the provider.
            System<HeroEventViewSystem>().TriggerBattleEndEvent(new BattleEndEventComponent());
            System<ChampionEventViewSystem>().TriggerBattleEndEvent(new BattleEndEventComponent());
        });

        Assert.Empty(outcome.Asked);
    }

    [Fact]
    public void At_a_battle_end_with_a_winner_only_the_losing_hero_asks_whether_its_side_is_out()
    {
        var outcome = new Outcome();
        _stage.Engine.Do(() =>
        {
            Controller.HeroBattleOutcomeProvider = outcome;
            var data = Controller.ViewSystemData;
            System<HeroEventViewSystem>().TriggerBattleEndEvent(new BattleEndEventComponent { WinningTeam = data.PlayerTeam, LosingTeam = data.EnemyTeam });
        });

        // There are two heroes but one question, and its argument is the winning team: the losing
        // hero passes on who beat it, and the winner's hero stays silent.
        Assert.Equal([Controller.ViewSystemData.PlayerTeam], outcome.Asked);
    }

    [Fact]
    public void Effect_data_of_an_unknown_event_kind_is_refused_by_name()
    {
        var provider = new ChampionFxDataProvider(Controller.ViewProvider, _stage.Content.Configurations);

        // An event type without effect data must fail loudly with its type name, so that a newly
        // added kind is noticed instead of playing nothing.
        var error = Assert.Throws<NotImplementedException>(() => provider.GetFxData(new ManaGainEventComponent()));

        Assert.Equal("Not implemented type: ManaGainEventComponent", error.Message);
    }

    /// <summary>
    /// Single makes the lookup fail if the controller has no system of that type or more than one.
    /// </summary>
    private T System<T>() where T : class => Controller.ViewSystems.OfType<T>().Single();

    /// <summary>
    /// Goes from tile to champion to view by component id, not entity id, since an entity id leads
    /// to the root object instead. The tile must be occupied.
    /// </summary>
    private ChampionWorldView ChampionView(int x, int y) =>
        Controller.ViewProvider.GetComponentView<ChampionWorldView>(Controller.Model.GetChampionAtTile(x, y)!.ComponentId)!;

    private sealed class Outcome : IHeroBattleOutcomeProvider
    {
        public List<TeamComponent?> Asked { get; } = [];

        /// <summary>
        /// Notes the team it is given and answers false, so no side is ever reported as eliminated.
        /// </summary>
        public bool IsLoserEliminated(TeamComponent winnerTeam)
        {
            Asked.Add(winnerTeam);
            return false;
        }
    }
}
