using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// One leaderboard row: a participant's hero, name, health and synergies, and its part of the round result. The
/// row's own round-result timeline runs the health tween, the elimination and the shuffle; a row whose player
/// changes place plays its move-up or move-down timeline there, aimed at the row the player ends on. The row number
/// stays with the row's place, so its style follows the current player across the shuffle.
/// </summary>
public sealed class LeaderboardRowUiView : Component
{
    public const string ShuffleSequenceTrack = "ShuffleSequenceTrack";
    public const string EliminationSequenceTrack = "EliminationSequenceTrack";
    public const string HealthTweenValueTrack = "HealthTweenValueTrack";
    public const string ShuffleTweenPositionTrack = "ShuffleTweenPositionTrack";
    public const string ShufflePositionTweenClip = "ShufflePositionTweenClip";

    private readonly List<LeaderboardSynergyUiView> _synergyIcons = [];
    private bool _listening;

    public SceneTemplate SynergyUiViewTemplate { get; set; } = null!;

    public SceneObject SynergiesPanel { get; set; } = null!;

    public HeroUiView HeroUiView { get; set; } = null!;

    public Label PlayerNameText { get; set; } = null!;

    public Label PlayerHealthText { get; set; } = null!;

    public SkewedRectangleComponent PlayerHealthBar { get; set; } = null!;

    public SceneObject PlayerSelectedBorder { get; set; } = null!;

    public SceneObject PlayerSelectedGradient { get; set; } = null!;

    public SceneObject PlayerSelectedRow { get; set; } = null!;

    public SceneObject FightPanel { get; set; } = null!;

    public SceneObject WinPanel { get; set; } = null!;

    public TextStyleComponent RowNumberTextStyleComponent { get; set; } = null!;

    public TextBaseStyleComponent DefaultTextStyle { get; set; } = null!;

    public TextBaseStyleComponent SelectedTextStyle { get; set; } = null!;

    public TimelineDirector RoundResultDirector { get; set; } = null!;

    public TimelineDirector MoveUpDirector { get; set; } = null!;

    public TimelineDirector MoveDownDirector { get; set; } = null!;

    public SceneObject BattlePanel { get; set; } = null!;

    public SceneObject EliminatedPanel { get; set; } = null!;

    public RectTransform PlayerViewTransform { get; set; } = null!;

    /// <summary>The width of the player view of an eliminated participant, on the reference.</summary>
    public float EliminatedWidth { get; set; } = 570f;

    public EventConfig BeforeShuffleTimelineEvent { get; set; } = null!;

    public EventConfig AfterShuffleTimelineEvent { get; set; } = null!;

    public LeaderboardPlayerViewData? LeaderboardPlayer { get; private set; }

    /// <summary>Shows <paramref name="data"/>; with a <paramref name="newPosition"/>, the shuffle moves the row there.</summary>
    /// <exception cref="ArgumentException">The row's player has no hero.</exception>
    public void Initialize(LeaderboardPlayerViewData data, Transform? newPosition)
    {
        ArgumentNullException.ThrowIfNull(data);
        var player = data.Player ?? throw new ArgumentException("A leaderboard row needs its player.", nameof(data));
        var hero = player.Army?.Hero ?? throw new ArgumentException($"The player '{player.Id}' has no hero.", nameof(data));
        LeaderboardPlayer = data;
        ListenToShuffle();
        ClearSynergies();

        // Names come from other players: never interpret their tags.
        PlayerNameText.RichText = false;
        PlayerNameText.Text = player.PlayerName ?? string.Empty;
        if (data.HeroViewData is { } heroView) HeroUiView.Initialize(heroView);
        InitializePositionChangeAnimation(data.PositionChange, newPosition);
        SetSelected(player.IsCurrentPlayer);
        SetIsCurrentOpponent(data.IsCurrentOpponent);
        SetIsWinner(data.IsWinner);
        if (data.EliminationState != LeaderboardEliminationState.WillBeEliminated) DisableEliminateAnimation();

        var eliminated = data.EliminationState == LeaderboardEliminationState.Eliminated;
        BattlePanel.SetActive(!eliminated);
        EliminatedPanel.SetActive(eliminated);
        if (eliminated)
        {
            PlayerViewTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, EliminatedWidth);
            return;
        }
        var final = hero.HealthRatio;
        var start = data.DepleteHealth ? hero.PreviousHealthRatio : final;
        SetHealth(start);
        InitializeHealthChangeAnimation(start, final);
        AddSynergies(data.SynergyViewConfigs ?? []);
    }

    public void InitializePositionChangeAnimation(LeaderboardPositionChange change, Transform? newPosition)
    {
        switch (change)
        {
            case LeaderboardPositionChange.MoveUp:
                SetShuffleAnimationBindings(MoveUpDirector, newPosition);
                break;
            case LeaderboardPositionChange.MoveDown:
                SetShuffleAnimationBindings(MoveDownDirector, newPosition);
                break;
            default:
                DisableShuffleAnimation();
                break;
        }
    }

    /// <summary>
    /// Lets the row's round result play <paramref name="director"/> and aims that director's position tween at
    /// <paramref name="newPosition"/>. The target is stored in the director's own reference table, so rows sharing
    /// one move timeline each go to their own place.
    /// </summary>
    public void SetShuffleAnimationBindings(TimelineDirector director, Transform? newPosition)
    {
        ArgumentNullException.ThrowIfNull(director);
        RoundResultDirector.SetBinding(ShuffleSequenceTrack, director);
        var clip = director.GetClip<PositionTweenClip>(ShuffleTweenPositionTrack, ShufflePositionTweenClip)
            ?? throw new InvalidOperationException($"The clip {ShufflePositionTweenClip} of {director.SceneObject.Name} is not a position tween");
        if (clip.End.ExposedName.Length == 0) clip.End.ExposedName = clip.InstanceId.ToString(CultureInfo.InvariantCulture);
        director.SetReferenceValue(clip.End.ExposedName, newPosition);
    }

    public void DisableShuffleAnimation() => RoundResultDirector.SetBinding(ShuffleSequenceTrack, null);

    public void DisableEliminateAnimation() => RoundResultDirector.SetBinding(EliminationSequenceTrack, null);

    public void InitializeHealthChangeAnimation(float startHealthRatio, float finalHealthRatio)
    {
        var tween = RoundResultDirector.GetTweenTrack(HealthTweenValueTrack, OnUpdateHealthValue);
        tween.StartValue = startHealthRatio;
        tween.FinalValue = finalHealthRatio;
    }

    public void SetHealth(float healthRatio)
    {
        PlayerHealthBar.SetFillAmount(healthRatio);
        PlayerHealthText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", HeroHealthConverter.GetPercentage(healthRatio));
    }

    public void SetSelected(bool selected)
    {
        RowNumberTextStyleComponent.BaseStyleObject = selected ? SelectedTextStyle : DefaultTextStyle;
        PlayerSelectedBorder.SetActive(selected);
        PlayerSelectedGradient.SetActive(selected);
        PlayerSelectedRow.SetActive(selected);
    }

    public void SetIsCurrentOpponent(bool isCurrentOpponent) => FightPanel.SetActive(isCurrentOpponent);

    public void SetIsWinner(bool isWinner) => WinPanel.SetActive(isWinner);

    /// <summary>The current player leaves this row's place, so its number loses the highlight.</summary>
    public void SwitchRowNumberStyleBeforeShuffle()
    {
        if (LeaderboardPlayer is { PositionChange: not LeaderboardPositionChange.None, Player.IsCurrentPlayer: true })
            RowNumberTextStyleComponent.BaseStyleObject = DefaultTextStyle;
    }

    /// <summary>The current player arrives at this row's place, so its number takes the highlight.</summary>
    public void SwitchRowNumberStyleAfterShuffle()
    {
        if (LeaderboardPlayer is { PositionChange: not LeaderboardPositionChange.None, WillBecomePositionOfCurrentPlayer: true })
            RowNumberTextStyleComponent.BaseStyleObject = SelectedTextStyle;
    }

    public void AddSynergies(IEnumerable<SynergyViewConfig> synergyViewConfigs)
    {
        ArgumentNullException.ThrowIfNull(synergyViewConfigs);
        foreach (var config in synergyViewConfigs) AddSynergy(config);
    }

    public void AddSynergy(SynergyViewConfig synergyViewConfig)
    {
        ArgumentNullException.ThrowIfNull(synergyViewConfig);
        var icon = SceneObject.Instantiate(SynergyUiViewTemplate, SynergiesPanel).GetComponent<LeaderboardSynergyUiView>()
            ?? throw new InvalidOperationException($"The synergy template of {SceneObject.Name} holds no leaderboard synergy view");
        icon.SetIcon(synergyViewConfig.Icon);
        _synergyIcons.Add(icon);
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        BeforeShuffleTimelineEvent.EventTrigger.RemoveListener(SwitchRowNumberStyleBeforeShuffle);
        AfterShuffleTimelineEvent.EventTrigger.RemoveListener(SwitchRowNumberStyleAfterShuffle);
    }

    /// <summary>Once per row: a row shown again (the matchmaking list, then a later round) must not switch twice.</summary>
    private void ListenToShuffle()
    {
        if (_listening) return;
        BeforeShuffleTimelineEvent.EventTrigger.AddListener(SwitchRowNumberStyleBeforeShuffle);
        AfterShuffleTimelineEvent.EventTrigger.AddListener(SwitchRowNumberStyleAfterShuffle);
        _listening = true;
    }

    /// <summary>A row shown again starts without the icons of the player it showed before.</summary>
    private void ClearSynergies()
    {
        foreach (var icon in _synergyIcons)
        {
            // Hidden now, gone at the end of the frame.
            icon.SceneObject.SetActive(false);
            icon.SceneObject.Destroy();
        }
        _synergyIcons.Clear();
    }

    private void OnUpdateHealthValue(float healthRatio) => SetHealth(healthRatio);
}
