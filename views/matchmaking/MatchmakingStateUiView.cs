using System.Globalization;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The matchmaking screen: the player's hero waits while the count of players found rises to eight (signals of the
/// intro timeline), then the opponents' heroes and the new leaderboard come in with the transition.
/// </summary>
public sealed class MatchmakingStateUiView : BaseStateUiView
{
    public const int TournamentSize = 8;

    public event Action? OnIntroAnimationCompleted;

    public event Action? OnTransitionAnimationCompleted;

    public Label PlayerCountText { get; set; } = null!;

    public HeroUiView PlayerHeroUiView { get; set; } = null!;

    public List<HeroUiView> OpponentHeroUiViews { get; } = [];

    public TimelineDirector MatchmakingIntroDirector { get; set; } = null!;

    public TimelineDirector MatchmakingTransitionDirector { get; set; } = null!;

    public TimelineDirector MatchmakingSearchingTextDirector { get; set; } = null!;

    public LeaderboardUiView LeaderboardUiView { get; set; } = null!;

    /// <summary>The players found so far, the player first.</summary>
    public int PlayerCount { get; private set; } = 1;

    /// <summary>Starts the count with the player alone, also on a view shown for a second tournament.</summary>
    public void Initialize(HeroViewData playerHero)
    {
        PlayerHeroUiView.Initialize(playerHero);
        PlayerCount = 1;
        ShowPlayerCount();
    }

    /// <exception cref="ArgumentException">More heroes than opponent views.</exception>
    public void SetTournamentOpponentHeroes(IReadOnlyList<HeroViewData> opponentHeroes)
    {
        ArgumentNullException.ThrowIfNull(opponentHeroes);
        if (opponentHeroes.Count > OpponentHeroUiViews.Count)
            throw new ArgumentException($"{opponentHeroes.Count} opponents do not fit {OpponentHeroUiViews.Count} places.", nameof(opponentHeroes));
        for (var i = 0; i < opponentHeroes.Count; i++) OpponentHeroUiViews[i].Initialize(opponentHeroes[i]);
    }

    public void StartIntroAnimation()
    {
        MatchmakingIntroDirector.Play();
        MatchmakingSearchingTextDirector.Play();
    }

    public void StartTransitionAnimation()
    {
        MatchmakingIntroDirector.Stop();
        MatchmakingTransitionDirector.Play();
    }

    /// <summary>A signal of the intro timeline: one more player found.</summary>
    [TimelineSignal]
    public void IncrementPlayerCountSignal()
    {
        PlayerCount++;
        ShowPlayerCount();
    }

    /// <summary>The signal at the end of the transition timeline.</summary>
    [TimelineSignal]
    public void MatchmakingTransitionCompletedSignal() => OnTransitionAnimationCompleted?.Invoke();

    protected override void OnEnable() => MatchmakingIntroDirector.Stopped += FireIntroCompleted;

    protected override void OnDisable()
    {
        MatchmakingSearchingTextDirector.Stop();
        MatchmakingIntroDirector.Stopped -= FireIntroCompleted;
    }

    private void ShowPlayerCount() =>
        PlayerCountText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", PlayerCount, TournamentSize);

    private void FireIntroCompleted(TimelineDirector director) => OnIntroAnimationCompleted?.Invoke();
}
