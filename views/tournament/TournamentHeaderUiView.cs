using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The Tournament screen's header: the next opponent (name, health, hero), the previous one with the result of the
/// last battle, and the marker of the coming round's reward. Opponent names come from other players, so they are
/// shown as plain text.
/// </summary>
public sealed class TournamentHeaderUiView : Component
{
    public event Action? OnPreviousOpponentButtonClicked;

    public event Action? OnOpponentButtonClicked;

    public event Action? OnLeaderboardsButtonClicked;

    public ButtonComponent PreviousOpponentButton { get; set; } = null!;

    public ButtonComponent OpponentButton { get; set; } = null!;

    public ButtonComponent LeaderboardsButton { get; set; } = null!;

    public SceneObject PlayerWonObject { get; set; } = null!;

    public SceneObject PlayerLostObject { get; set; } = null!;

    public Label OpponentNameText { get; set; } = null!;

    public Label OpponentHpPercentText { get; set; } = null!;

    public SkewedRectangleComponent OpponentHpBarImage { get; set; } = null!;

    public SceneObject ChestObject { get; set; } = null!;

    public SceneObject ChampionObject { get; set; } = null!;

    public SceneObject ArtifactObject { get; set; } = null!;

    public HeroUiView NextOpponentImage { get; set; } = null!;

    public HeroUiView PreviousOpponentImage { get; set; } = null!;

    public TimelineDirector PreviousOpponentDirector { get; set; } = null!;

    public TimelineDirector PreviousOpponentButtonInDirector { get; set; } = null!;

    /// <exception cref="ArgumentException">The data has no next opponent with a hero.</exception>
    public void SetData(OpponentPanelViewData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var opponent = data.OpponentViewData?.Player
            ?? throw new ArgumentException("The header needs the next opponent.", nameof(data));
        var hero = opponent.Army?.Hero
            ?? throw new ArgumentException($"The next opponent '{opponent.Id}' has no hero.", nameof(data));
        SetOpponentHealthPercentage(hero.HealthPercentage);
        SetOpponentHealthBarFill(hero.HealthRatio);
        SetOpponentPlayerName(opponent.PlayerName ?? string.Empty);
        SetNextRewardSprite(data.NextReward);
        SetPreviousOpponentSprite(data.PreviousOpponentViewData?.HeroViewData, data.PlayerWonLastBattle);
        SetNextOpponentSprite(data.OpponentViewData.HeroViewData);
    }

    public void SetOpponentHealthPercentage(int healthPercentage) =>
        OpponentHpPercentText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", healthPercentage);

    public void SetOpponentHealthBarFill(float healthRatio) => OpponentHpBarImage.SetFillAmount(healthRatio);

    public void SetOpponentPlayerName(string opponentName)
    {
        OpponentNameText.RichText = false;
        OpponentNameText.Text = opponentName;
    }

    /// <summary>Exactly one marker ends active; any reward other than a champion or an artifact shows the chest.</summary>
    public void SetNextRewardSprite(BattleRewardType nextReward)
    {
        ChestObject.SetActive(false);
        ChampionObject.SetActive(false);
        ArtifactObject.SetActive(false);
        var shown = nextReward switch
        {
            BattleRewardType.Champion => ChampionObject,
            BattleRewardType.Artifact => ArtifactObject,
            _ => ChestObject,
        };
        shown.SetActive(true);
    }

    /// <summary>Hides the button before the first battle; otherwise shows it with exactly one of the won and lost markers.</summary>
    public void SetPreviousOpponentSprite(HeroViewData? previousOpponent, bool playerWon)
    {
        if (previousOpponent is null)
        {
            PreviousOpponentButton.SceneObject.SetActive(false);
            return;
        }
        PlayerWonObject.SetActive(playerWon);
        PlayerLostObject.SetActive(!playerWon);
        PreviousOpponentButton.SceneObject.SetActive(true);
        PreviousOpponentImage.Initialize(previousOpponent);
    }

    public void SetNextOpponentSprite(HeroViewData? nextOpponent)
    {
        if (nextOpponent is not null) NextOpponentImage.Initialize(nextOpponent);
    }

    /// <summary>Plays on the graph already built, as the next-opponent panel leaves for the Opponent screen.</summary>
    public void PlayNextOpponentPanelOutTimeline() => PreviousOpponentDirector.PlayFromStart(rebuildGraph: false);

    public void PlayPreviousOpponentButtonIn() => PreviousOpponentButtonInDirector.PlayFromStart(rebuildGraph: false);

    protected override void OnEnable()
    {
        PreviousOpponentButton.AddClickedListener(FirePreviousOpponent);
        OpponentButton.AddClickedListener(FireOpponent);
        LeaderboardsButton.AddClickedListener(FireLeaderboards);
    }

    protected override void OnDisable()
    {
        PreviousOpponentButton.RemoveClickedListener(FirePreviousOpponent);
        OpponentButton.RemoveClickedListener(FireOpponent);
        LeaderboardsButton.RemoveClickedListener(FireLeaderboards);
    }

    private void FirePreviousOpponent() => OnPreviousOpponentButtonClicked?.Invoke();

    private void FireOpponent() => OnOpponentButtonClicked?.Invoke();

    private void FireLeaderboards() => OnLeaderboardsButtonClicked?.Invoke();
}
