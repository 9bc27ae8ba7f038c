/*
 * Exercises the tournament header: the next opponent's health and name, the reward marker, the
 * previous opponent's result and the three buttons. The constructor runs Build on the engine,
 * which wires a header from fixture widgets and connects its events to _raised. xUnit makes a new
 * instance per test case, so neither the header nor the list carries over. Tests feed the header
 * through SetData with data from Panel, or through SetNextRewardSprite, and read the widgets back.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Views.Tests.Screens;

namespace Views.Tests.Tournament;

public sealed class TournamentHeaderUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    /// <summary>
    /// Names of the raised events in order, so one comparison checks both their sequence and their
    /// count.
    /// </summary>
    private readonly List<string> _raised = [];
    private TournamentHeaderUiView _header = null!;

    public TournamentHeaderUiViewTests() => _engine.Do(Build);

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Health that is nearly gone must not read as none: a ratio of 0.004 is 0.4% but reads 1%,
    /// with the bar raised to 0.05. At the other end 0.996 reads 99% and is not rounded to 100%,
    /// while its bar keeps the exact ratio. Zero stays 0% with an empty bar.
    /// </summary>
    [Theory]
    [InlineData(0.004f, "1%", 0.05f)]
    [InlineData(0.996f, "99%", 0.996f)]
    [InlineData(0.5f, "50%", 0.5f)]
    [InlineData(0f, "0%", 0f)]
    public void The_next_opponents_health_reads_as_a_whole_percentage_beside_a_bar_of_its_ratio(float ratio, string text, float fill)
    {
        _engine.Do(() => _header.SetData(Panel(WidgetFixture.Participant("Next", ratio))));
        Assert.Equal(text, _header.OpponentHpPercentText.Text);
        Assert.Equal(fill, _header.OpponentHpBarImage.FillAmount, 1e-6f);
    }

    [Theory]
    [InlineData(BattleRewardType.Champion, "champion")]
    [InlineData(BattleRewardType.Artifact, "artifact")]
    [InlineData(BattleRewardType.Chest, "chest")]
    [InlineData((BattleRewardType)7, "chest")]
    public void Exactly_one_next_reward_marker_is_shown(BattleRewardType reward, string shown)
    {
        _engine.Do(() =>
        {
            // Artifact is shown first so that a marker left on by an earlier call would appear
            // beside the new one and break the single-item comparison. The undefined value 7 has
            // to end at the chest.
            _header.SetNextRewardSprite(BattleRewardType.Artifact);
            _header.SetNextRewardSprite(reward);
        });
        var active = new[] { (_header.ChampionObject, "champion"), (_header.ArtifactObject, "artifact"), (_header.ChestObject, "chest") }
            .Where(m => m.Item1.ActiveSelf).Select(m => m.Item2);
        Assert.Equal([shown], active);
    }

    [Fact]
    public void Before_the_first_battle_the_previous_opponent_button_is_hidden_and_its_markers_are_left_alone()
    {
        _engine.Do(() =>
        {
            // The two markers get opposite states beforehand, so clearing both or swapping them
            // would be noticed. Panel leaves PreviousOpponentViewData unset, and that is how the
            // header learns that no battle has been fought.
            _header.PlayerWonObject.SetActive(true);
            _header.PlayerLostObject.SetActive(false);
            _header.SetData(Panel(WidgetFixture.Participant("Next", 1f)));
        });
        Assert.False(_header.PreviousOpponentButton.SceneObject.ActiveSelf);
        Assert.Equal((true, false), (_header.PlayerWonObject.ActiveSelf, _header.PlayerLostObject.ActiveSelf));
    }

    /// <summary>
    /// The result is told from the opponent's side: the number handed to Participant is what that
    /// opponent lost, so 0 means the player lost and 120 means the player won.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(120f, true)]
    public void The_previous_opponent_shows_the_result_of_the_last_battle_with_its_hero(float previousLost, bool playerWon)
    {
        var previous = new TournamentPlayerViewData { Player = WidgetFixture.Participant("Prev", 0.4f, previousLost), HeroViewData = WidgetFixture.HeroView(5) };
        _engine.Do(() =>
        {
            // Hidden first, so that SetData itself has to bring the button back.
            _header.PreviousOpponentButton.SceneObject.SetActive(false);
            var panel = Panel(WidgetFixture.Participant("Next", 1f));
            panel.PreviousOpponentViewData = previous;
            _header.SetData(panel);
        });
        Assert.True(_header.PreviousOpponentButton.SceneObject.ActiveSelf);
        Assert.Equal((playerWon, !playerWon), (_header.PlayerWonObject.ActiveSelf, _header.PlayerLostObject.ActiveSelf));
        // The hero levels differ, 5 for the previous opponent and 3 for the next, which shows that
        // the two hero widgets are not mixed up.
        Assert.Equal(("5", "3"), (_header.PreviousOpponentImage.HeroLevelText.Text, _header.NextOpponentImage.HeroLevelText.Text));
    }

    [Fact]
    public void The_opponents_name_is_shown_as_plain_text()
    {
        _engine.Do(() => _header.SetData(Panel(WidgetFixture.Participant("<color=red>Eve</color>", 1f))));
        Assert.Equal("<color=red>Eve</color>", _header.OpponentNameText.Text);
        // With rich text off, tags inside a name are drawn as typed instead of colouring it.
        Assert.False(_header.OpponentNameText.RichText);
    }

    [Fact]
    public void A_header_without_a_next_opponent_is_refused()
    {
        // Assert.Throws sits inside the callback, so the exception is caught before it can leave
        // _engine.Do.
        _engine.Do(() => Assert.Throws<ArgumentException>(() => _header.SetData(new OpponentPanelViewData())));
    }

    [Fact]
    public void The_three_buttons_raise_their_events_only_while_the_header_is_enabled()
    {
        // Taps once while the header is active and once after it is deactivated; a list of just
        // three names shows that the second round raised nothing.
        _engine.Do(() => Tap()).Do(() => _header.SceneObject.SetActive(false)).Do(() => Tap());
        Assert.Equal(["previous", "opponent", "leaderboards"], _raised);
    }

    /// <summary>
    /// Calls the click handlers directly, without going through pointer input, so silence after
    /// deactivation comes from the header letting go of its buttons and not from a click that
    /// missed.
    /// </summary>
    private void Tap()
    {
        _header.PreviousOpponentButton.OnPointerClick(null!);
        _header.OpponentButton.OnPointerClick(null!);
        _header.LeaderboardsButton.OnPointerClick(null!);
    }

    private static OpponentPanelViewData Panel(TournamentPlayerData next) => new()
    {
        OpponentViewData = new TournamentPlayerViewData { Player = next, HeroViewData = WidgetFixture.HeroView(3) },
        NextReward = BattleRewardType.Champion,
    };

    private void Build()
    {
        var root = ScreenFixture.Canvas("Header");
        // The root stays inactive until the end of Build, so that the view is enabled with its
        // references and event handlers already in place.
        root.SetActive(false);
        _header = root.AddComponent<TournamentHeaderUiView>();
        _header.PreviousOpponentButton = ScreenFixture.Button(root, "Previous", new Vector2(100f, 100f));
        _header.OpponentButton = ScreenFixture.Button(root, "Opponent", new Vector2(300f, 100f));
        _header.LeaderboardsButton = ScreenFixture.Button(root, "Leaderboards", new Vector2(500f, 100f));
        // Both result markers, like the previous hero image below, hang under the previous
        // opponent button. Hiding the button therefore hides them too, while their own ActiveSelf
        // stays as it was.
        _header.PlayerWonObject = ScreenFixture.Marker(_header.PreviousOpponentButton.SceneObject, "Won");
        _header.PlayerLostObject = ScreenFixture.Marker(_header.PreviousOpponentButton.SceneObject, "Lost");
        _header.OpponentNameText = ScreenFixture.Label(root, "Name", default);
        _header.OpponentHpPercentText = ScreenFixture.Label(root, "Hp", default);
        _header.OpponentHpBarImage = WidgetFixture.Bar(root, "HpBar");
        _header.ChestObject = ScreenFixture.Marker(root, "Chest");
        _header.ChampionObject = ScreenFixture.Marker(root, "Champion");
        _header.ArtifactObject = ScreenFixture.Marker(root, "Artifact");
        _header.NextOpponentImage = WidgetFixture.Hero(root, "NextHero");
        _header.PreviousOpponentImage = WidgetFixture.Hero(_header.PreviousOpponentButton.SceneObject, "PreviousHero");
        _header.PreviousOpponentDirector = WidgetFixture.Director(root, "PanelOut");
        _header.PreviousOpponentButtonInDirector = WidgetFixture.Director(root, "ButtonIn");
        _header.OnPreviousOpponentButtonClicked += () => _raised.Add("previous");
        _header.OnOpponentButtonClicked += () => _raised.Add("opponent");
        _header.OnLeaderboardsButtonClicked += () => _raised.Add("leaderboards");
        root.SetActive(true);
    }
}
