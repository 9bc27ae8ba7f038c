/*
 * Checks the leaderboard list and its rows on a headless engine. Each test gets its own engine and
 * an eight-row board; players go in through the list in their new order, or singly into row 0,
 * inside the engine's Do callback. The assertions then read what the views did: texts, active
 * panels, and which director or tween is bound to each named track of a row's round-result
 * director. No test waits for a timeline to play out: the shuffle signals and the health tween are
 * driven by hand.
 */
using Engine.Headless;
using Quenlark.Tessarine.Data;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline;
using static Views.Tests.Leaderboard.LeaderboardFixture;

namespace Views.Tests.Leaderboard;

public sealed class LeaderboardUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private LeaderboardFixture _board = null!;

    /// <summary>
    /// The other tests rely on eight rows: it fixes the length of the visibility lists and the
    /// limit at which input is refused. Do has run the callback before the constructor returns, so
    /// the null! field is set when a test starts.
    /// </summary>
    public LeaderboardUiViewTests() => _engine.Do(() => _board = new LeaderboardFixture(8));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_player_who_changed_place_is_shown_by_their_old_row_aimed_at_their_new_one()
    {
        // Dan climbs from row 3 to row 1; Bea and Cal each drop one row; Ada stays on top.
        _engine.Do(() => _board.List.Initialize(
        [
            Player("Ada"),
            Player("Dan", change: LeaderboardPositionChange.MoveUp, previous: 3),
            Player("Bea", change: LeaderboardPositionChange.MoveDown, previous: 1),
            Player("Cal", change: LeaderboardPositionChange.MoveDown, previous: 2),
        ]));

        // Rows are filled by previous place, not by list order: Dan is second in the list but came
        // from row 3, so row 3 shows him. Ada has not moved and keeps her list index 0.
        Assert.Equal(["Ada", "Bea", "Cal", "Dan"], _board.List.LeaderboardRowUiViews.Take(4).Select(r => r.PlayerNameText.Text));
        // A player who keeps their place has no shuffle binding, so that track moves nothing for
        // the row.
        Assert.Null(Binding(_board[0].RoundResultDirector, LeaderboardRowUiView.ShuffleSequenceTrack));
        Assert.Same(_board[3].MoveUpDirector, Binding(_board[3].RoundResultDirector, LeaderboardRowUiView.ShuffleSequenceTrack));
        Assert.Same(_board[1].MoveDownDirector, Binding(_board[1].RoundResultDirector, LeaderboardRowUiView.ShuffleSequenceTrack));
        Assert.Same(_board[2].MoveDownDirector, Binding(_board[2].RoundResultDirector, LeaderboardRowUiView.ShuffleSequenceTrack));
        // The rows share their move timelines, yet each goes to its own place.
        Assert.Same(_board[1].Transform, Target(_board[3].MoveUpDirector));
        // The target is the row at the player's new list index: Bea is drawn on row 1 and is third
        // in the list, so she aims at row 2. Likewise Cal goes from row 2 to row 3.
        Assert.Same(_board[2].Transform, Target(_board[1].MoveDownDirector));
        Assert.Same(_board[3].Transform, Target(_board[2].MoveDownDirector));
    }

    [Fact]
    public void Rows_past_the_last_participant_are_hidden_and_shown_again_when_filled_later()
    {
        _engine.Do(() => _board.List.Initialize([Player("Ada"), Player("Bea"), Player("Cal")]));
        Assert.Equal([true, true, true, false, false, false, false, false], _board.List.LeaderboardRowUiViews.Select(r => r.SceneObject.ActiveSelf));
        // The second call reuses rows the first one hid, so Initialize must switch rows on as well
        // as off: rows 3 and 4 go from hidden to shown.
        _engine.Do(() => _board.List.Initialize([Player("Ada"), Player("Bea"), Player("Cal"), Player("Dan"), Player("Eve")]));
        Assert.Equal([true, true, true, true, true, false, false, false], _board.List.LeaderboardRowUiViews.Select(r => r.SceneObject.ActiveSelf));
    }

    [Fact]
    public void More_participants_than_rows_or_a_move_from_a_missing_row_is_refused()
    {
        _engine.Do(() =>
        {
            var nine = Enumerable.Range(0, 9).Select(i => Player($"P{i}")).ToList();
            Assert.Throws<ArgumentException>(() => _board.List.Initialize(nine));
            // Rows are indexed 0 to 7, so a previous place of 8 is the first index that has no row
            // to start from.
            Assert.Throws<ArgumentException>(() => _board.List.Initialize([Player("Ada", change: LeaderboardPositionChange.MoveUp, previous: 8)]));
        });
    }

    [Fact]
    public void An_eliminated_participant_shows_the_narrow_eliminated_row_without_health_or_synergies()
    {
        _engine.Do(() => _board[0].Initialize(Player("Eve", healthRatio: 0f, elimination: LeaderboardEliminationState.Eliminated), null));
        var row = _board[0];
        Assert.Equal((false, true), (row.BattlePanel.ActiveSelf, row.EliminatedPanel.ActiveSelf));
        Assert.Equal((570f, 150f), (row.PlayerViewTransform.SizeDelta.X, row.PlayerViewTransform.SizeDelta.Y));
        Assert.Equal("", row.PlayerHealthText.Text);
        // With both tracks unbound, the round result animates neither health nor elimination for a
        // player who was already out.
        Assert.Null(Binding(row.RoundResultDirector, LeaderboardRowUiView.HealthTweenValueTrack));
        Assert.Null(Binding(row.RoundResultDirector, LeaderboardRowUiView.EliminationSequenceTrack));
    }

    [Fact]
    public void A_participant_in_the_tournament_shows_one_icon_per_synergy_in_order_and_only_theirs()
    {
        var alive = Player("Ada");
        alive.SynergyViewConfigs = [Synergy("icons/sword"), Synergy("icons/bow")];
        var eliminated = Player("Eve", healthRatio: 0f, elimination: LeaderboardEliminationState.Eliminated);
        // Eve is given a synergy on purpose: her empty icon list then proves that the elimination
        // state suppresses it, not that there was nothing to show.
        eliminated.SynergyViewConfigs = [Synergy("icons/staff")];
        _engine.Do(() => _board.List.Initialize([alive, eliminated]));
        Assert.Equal(["icons/sword", "icons/bow"], Icons(0));
        Assert.Empty(Icons(1));
        // Shown again (the next round), a row carries only its new player's synergies.
        _engine.Do(() => _board.List.Initialize([eliminated, alive]));
        _engine.RunFrames(1);
        // The two players have swapped rows, so row 0 must have dropped Ada's two icons and row 1
        // must hold exactly those two.
        Assert.Empty(Icons(0));
        Assert.Equal(["icons/sword", "icons/bow"], Icons(1));
    }

    /// <summary>
    /// Both cases have zero health and the same loss, so the state alone decides whether the
    /// elimination sequence stays bound. Zero health with the state Alive must not keep it.
    /// </summary>
    [Theory]
    [InlineData(LeaderboardEliminationState.WillBeEliminated, true)]
    [InlineData(LeaderboardEliminationState.Alive, false)]
    public void Only_a_participant_eliminated_this_round_keeps_the_elimination(LeaderboardEliminationState state, bool kept)
    {
        _engine.Do(() => _board[0].Initialize(Player("Eve", healthRatio: 0f, healthLost: 200f, elimination: state), null));
        Assert.Equal(kept, Binding(_board[0].RoundResultDirector, LeaderboardRowUiView.EliminationSequenceTrack) is not null);
        // A player knocked out this round still appears on the battle panel, unlike one whose
        // state is already Eliminated.
        Assert.Equal((true, false), (_board[0].BattlePanel.ActiveSelf, _board[0].EliminatedPanel.ActiveSelf));
    }

    [Theory]
    [InlineData(0.004f, "1%", 0.05f)]
    [InlineData(0f, "0%", 0f)]
    [InlineData(0.725f, "72%", 0.725f)]
    public void The_health_reads_as_a_whole_percentage_beside_a_bar_of_its_ratio(float ratio, string text, float fill)
    {
        // Small non-zero health is lifted so that it stays visible: 0.004 would be 0.4%, but reads
        // 1% with the bar at 0.05. Exact zero is not lifted. 0.725 is 72.5%, which must read 72%
        // and not 73%, while the bar keeps the unrounded ratio.
        _engine.Do(() => _board[0].SetHealth(ratio));
        Assert.Equal(text, _board[0].PlayerHealthText.Text);
        Assert.Equal(fill, _board[0].PlayerHealthBar.FillAmount, 1e-6f);
    }

    [Theory]
    [InlineData(true, 0.6f, "60%")]
    [InlineData(false, 0.4f, "40%")]
    public void The_health_runs_down_from_before_the_battle_only_when_asked(bool deplete, float start, string shownFirst)
    {
        // A loss of 200 counts as 0.2 of the bar here, so depletion starts at 0.4 + 0.2 = 0.6.
        // Without depletion the tween starts at its final value, 0.4.
        var data = Player("Ada", healthRatio: 0.4f, healthLost: 200f);
        data.DepleteHealth = deplete;
        _engine.Do(() => _board[0].Initialize(data, null));
        var tween = (FloatTweenTrack)Binding(_board[0].RoundResultDirector, LeaderboardRowUiView.HealthTweenValueTrack)!;
        Assert.Equal((start, 0.4f), (tween.StartValue, tween.FinalValue), Close);
        Assert.Equal(shownFirst, _board[0].PlayerHealthText.Text);
        // Setting the tween to its end by hand shows that it drives the text, and that both cases
        // finish on the current health.
        _engine.Do(() => tween.InterpolateValue(1f));
        Assert.Equal("40%", _board[0].PlayerHealthText.Text);
    }

    [Fact]
    public void The_highlighted_row_number_follows_the_current_player_across_the_shuffle()
    {
        var me = Player("Me", change: LeaderboardPositionChange.MoveUp, previous: 2, isCurrentPlayer: true);
        var overtaken = Player("Bea", change: LeaderboardPositionChange.MoveDown, previous: 1);
        // Bea's old row 1 is where the current player will land, so her data carries this flag;
        // the view needs it to know which row number to highlight after the shuffle.
        overtaken.WillBecomePositionOfCurrentPlayer = true;
        _engine.Do(() => _board.List.Initialize([Player("Ada"), me, overtaken]));
        // The current player is second in the list but is still drawn on old row 2, so the
        // highlight starts there.
        Assert.Equal(("Default", "SelectedStyle"), (Style(1), Style(2)));
        Assert.True(_board[2].PlayerSelectedBorder.ActiveSelf);

        // The two signals are raised directly in timeline order. Between them no row number is
        // highlighted, because the rows are on the move; afterwards the highlight is on row 1, the
        // player's new place.
        _engine.Do(() => _board.BeforeShuffle.EventTrigger.Invoke());
        Assert.Equal(("Default", "Default"), (Style(1), Style(2)));
        _engine.Do(() => _board.AfterShuffle.EventTrigger.Invoke());
        Assert.Equal(("SelectedStyle", "Default", "Default"), (Style(1), Style(2), Style(0)));
    }

    [Fact]
    public void The_current_opponent_and_the_winner_carry_their_panels_and_names_stay_plain_text()
    {
        var opponent = Player("<b>Rex</b>");
        opponent.IsCurrentOpponent = true;
        var winner = Player("Ada");
        winner.IsWinner = true;
        _engine.Do(() => _board.List.Initialize([winner, opponent]));
        Assert.Equal((false, true), (_board[0].FightPanel.ActiveSelf, _board[0].WinPanel.ActiveSelf));
        Assert.Equal((true, false), (_board[1].FightPanel.ActiveSelf, _board[1].WinPanel.ActiveSelf));
        // The tags must survive as literal characters with rich text off, so a player cannot style
        // their own name.
        Assert.Equal(("<b>Rex</b>", false), (_board[1].PlayerNameText.Text, _board[1].PlayerNameText.RichText));
    }

    private static SynergyViewConfig Synergy(string icon) => new() { Icon = new Sprite(icon, new Engine.Rendering.Texture(icon, 4, 4)) };

    /// <summary>
    /// Reads the icons in child order, which is what lets the tests check the order of synergies. A
    /// child without the synergy view would fail here with a null reference.
    /// </summary>
    private IEnumerable<string?> Icons(int row) =>
        _board[row].SynergiesPanel.Children.Select(c => c.GetComponent<LeaderboardSynergyUiView>()!.SynergyImage.Sprite?.Name);

    private string Style(int row) => _board[row].RowNumberTextStyleComponent.BaseStyleObject!.SceneObject.Name;

    /// <summary>
    /// Compares both floats within a tolerance, since 0.4 + 0.2 need not equal 0.6 exactly. The
    /// constant hash is required: tuples that count as equal must share a hash, and rounding-based
    /// hashes could differ.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Close = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-5f && MathF.Abs(a.Item2 - b.Item2) < 1e-5f, _ => 0);
}
