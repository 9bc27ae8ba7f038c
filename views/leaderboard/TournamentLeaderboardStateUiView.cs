using Engine.Timeline;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The leaderboard screen: after a battle it plays the round's result row by row and reports when that is done;
/// opened from the Tournament screen it is a popup with a close button and only its entrance.
/// </summary>
public sealed class TournamentLeaderboardStateUiView : BaseStateUiView
{
    public event Action? OnCloseButtonClicked;

    public event Action? OnRoundResultAnimationCompleted;

    public ButtonComponent CloseButton { get; set; } = null!;

    public LeaderboardUiView LeaderboardUiView { get; set; } = null!;

    public ChestCatalogEntry? RoundRewardChest { get; set; }

    public TimelineDirector PopUpDirector { get; set; } = null!;

    /// <summary>The round result, one track per leaderboard row.</summary>
    public TimelineDirector RoundResultDirector { get; set; } = null!;

    /// <summary>The names of the round result's row tracks, top row first.</summary>
    public List<string> LeaderboardRowTimelineTracks { get; } = [];

    public void Initialize(bool showCloseButton) => CloseButton.SceneObject.SetActive(showCloseButton);

    /// <summary>Plays the tracks of the rows that show a player and mutes those of the rows left empty.</summary>
    public void InitializeRoundResultTimelineTracks(int numberOfTournamentPlayers)
    {
        for (var i = 0; i < LeaderboardRowTimelineTracks.Count; i++)
            RoundResultDirector.SetTrackMuteStatus(LeaderboardRowTimelineTracks[i], i >= numberOfTournamentPlayers);
    }

    public void StartPopUpAnimation() => PopUpDirector.Play();

    public void StartRoundResultAnimation() => RoundResultDirector.Play();

    /// <summary>Called by the signal at the end of the round-result timeline.</summary>
    [TimelineSignal]
    public void RoundResultAnimationCompletedSignal() => OnRoundResultAnimationCompleted?.Invoke();

    protected override void OnEnable() => CloseButton.AddClickedListener(FireClose);

    protected override void OnDisable() => CloseButton.RemoveClickedListener(FireClose);

    private void FireClose() => OnCloseButtonClicked?.Invoke();
}
