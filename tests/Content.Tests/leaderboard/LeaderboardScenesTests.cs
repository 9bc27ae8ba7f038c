/*
 * Plays the tournament leaderboard's round result on a UI test bed and checks where the rows and
 * their contents end up. Each test builds the scene without its pop-up and runs 200 frames, by
 * which time the shuffle must be over. Row objects keep their index and serve as fixed reference
 * positions, while the Slot child of a row travels with the player. Expected players come from
 * LeaderboardScenes.RoundResult.
 */
using Content.Tests.Screens;
using Engine.Headless;
using Quenlark.Tessarine.Content.Leaderboard.TestScenes;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Leaderboard;

public sealed class LeaderboardScenesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own bed and
    /// Dispose releases it.
    /// </summary>
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_shuffle_ends_with_every_player_on_their_new_row_and_stays_there()
    {
        TournamentLeaderboardStateUiView view = null!;
        var completed = 0;
        _bed.Do(() =>
        {
            view = LeaderboardScenes.Build(popUp: false);
            view.OnRoundResultAnimationCompleted += () => completed++;
        });
        _bed.RunFrames(200);
        var rows = view.LeaderboardUiView.LeaderboardRowUiViews;
        var players = LeaderboardScenes.RoundResult();
        for (var i = 0; i < players.Count; i++)
        {
            // The row that showed the player before the round is the one that carries them to row i.
            var shownBy = rows[players[i].PositionChange == LeaderboardPositionChange.None ? i : players[i].PreviousPosition];
            // A player who moved from row 3 to row 1, for example, is still shown by rows[3],
            // whose slot must now lie at the position of rows[1].
            Assert.Equal(players[i].Player!.PlayerName, shownBy.PlayerNameText.Text);
            var slot = shownBy.SceneObject.Children.Single(c => c.Name == "Slot");
            Assert.True((slot.Transform.Position - rows[i].Transform.Position).Length() < 0.01f, $"{players[i].Player!.PlayerName} stands off row {i}");
        }
        Assert.Equal(1, completed);
        _bed.RunFrames(30);
        var you = rows[0].SceneObject.Children.Single(c => c.Name == "Slot");
        // Thirty more frames must not pull the slot back: the player who began on the first row
        // stays on the third, matching the highlight checked in the next test.
        Assert.True((you.Transform.Position - rows[2].Transform.Position).Length() < 0.01f);
    }

    [Fact]
    public void After_the_round_the_row_number_highlight_has_moved_to_the_players_new_row_and_the_eliminated_row_is_closed_at_full_width()
    {
        TournamentLeaderboardStateUiView view = null!;
        _bed.Do(() => view = LeaderboardScenes.Build(popUp: false));
        _bed.RunFrames(200);
        var rows = view.LeaderboardUiView.LeaderboardRowUiViews;
        // The style sits on the row objects, which do not move, so the highlight has to pass to
        // index 2 when the player arrives there.
        Assert.Equal(["DefaultStyle", "DefaultStyle", "SelectedStyle"], rows.Take(3).Select(r => r.RowNumberTextStyleComponent.BaseStyleObject!.SceneObject.Name));
        var eliminated = rows[4];
        Assert.Equal(("<b>Elin</b>", false, true), (eliminated.PlayerNameText.Text, eliminated.BattlePanel.ActiveSelf, eliminated.EliminatedPanel.ActiveSelf));
        // Closed, but as wide as every other row: the list keeps one right edge.
        Assert.All(rows, r => Assert.Equal(rows[0].PlayerViewTransform.SizeDelta.X, r.PlayerViewTransform.SizeDelta.X, 0.01f));
        Assert.Equal("0%", eliminated.PlayerHealthText.Text);
    }

    [Fact]
    public void Every_name_keeps_to_one_line_left_of_the_synergy_icons_even_when_too_long_for_it()
    {
        TournamentLeaderboardStateUiView view = null!;
        _bed.Do(() => view = LeaderboardScenes.Build(popUp: false));
        _bed.RunFrames(200);
        _bed.Do(() =>
        {
            var rows = view.LeaderboardUiView.LeaderboardRowUiViews;
            // Makes sure the sample data has at least one name cut short with an ellipsis; without
            // it the loop below would not exercise the long-name case.
            Assert.Contains(rows, r => r.PlayerNameText.Layout.Glyphs[^1].Codepoint == '\u2026');
            foreach (var row in rows)
            {
                LayoutAssert.FitsOnOneLine(row.PlayerNameText);
                LayoutAssert.DoNotOverlap(row.PlayerNameText.RectTransform, row.SynergiesPanel.GetComponent<Engine.UI.RectTransform>()!);
            }
        });
    }
}
