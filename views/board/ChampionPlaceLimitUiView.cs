/*
 * Shows placed champions against the limit and switches the counter between normal, reached and
 * exceeded looks. SetNewChampionLimitStatus stores the counts, stops running warnings, paints the
 * normal look and then overrides it for the other two cases. While the tutorial's increase
 * timeline plays, it only stores the counts and stops the warnings; the Stopped handler then calls
 * it again with what was stored. The handlers are attached once, by Awake or an earlier
 * PlayChampionLimitIncreased, and detached in OnDestroy.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views.Board;

/// <summary>The counter of placed champions against the limit on the Tournament screen, with its warnings.</summary>
public sealed class ChampionPlaceLimitUiView : Component
{
    private bool _subscribed;
    private int _placed;
    private int _limit;

    public Label UnitCounterText { get; set; } = null!;

    public Image? DefaultLimitSprite { get; set; }

    public SceneObject? DefaultLimitObject { get; set; }

    public Color DefaultColor { get; set; } = Color.White;

    public Color LimitExceededNoChampionsColor { get; set; } = Color.White;

    public SceneObject? LimitReachedSprite { get; set; }

    public Color LimitReachedColor { get; set; } = Color.White;

    public SceneObject? ExcessChampionsText { get; set; }

    public SceneObject? UnderChampionLimitText { get; set; }

    public TimelineDirector? ZeroChampionsPlacedDirector { get; set; }

    public TimelineDirector? TooManyChampionsPlacedDirector { get; set; }

    public TimelineDirector? TutorialChampionPlaceLimitIncreased { get; set; }

    public Sprite? TutorialArmyExceededSprite { get; set; }

    public Image? UnitLimitImage { get; set; }

    public Image? UnitLimitReachedImage { get; set; }

    public Sprite? LimitNormalSprite { get; set; }

    public Sprite? LimitReachedImageSprite { get; set; }

    public void SetNewChampionLimitStatus(int numberOfPlacedChampion, int limitOfChampions)
    {
        // Kept even while the tutorial's timeline holds the counter, which shows them when it ends.
        _placed = numberOfPlacedChampion;
        _limit = limitOfChampions;
        // Runs before any colour is set: the zero-champions director's Stopped handler puts
        // default colours back, which would wipe the reached or exceeded colour if it came later.
        StopChampionLimitTimeline();
        if (TutorialChampionPlaceLimitIncreased is { State: DirectorState.Playing }) return;
        var placed = numberOfPlacedChampion;
        var limit = limitOfChampions;
        UnitCounterText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", placed, limit);

        // The normal look is restored first, so nothing set here for an earlier reached or
        // exceeded count stays when the count drops, say from 5/5 to 4/5.
        LimitReachedSprite?.SetActive(false);
        UnitCounterText.Color = DefaultColor;
        SetSprite(UnitLimitImage, LimitNormalSprite);
        ExcessChampionsText?.SetActive(placed > limit);
        DefaultLimitObject?.SetActive(true);
        if (DefaultLimitSprite is not null) DefaultLimitSprite.Color = DefaultColor;
        SetSprite(UnitLimitReachedImage, placed > limit ? TutorialArmyExceededSprite : LimitReachedImageSprite);

        // With a limit of 5, 4 keeps the normal look, 5 takes this branch and 6 plays the warning.
        // 0/0 counts as reached too.
        if (placed == limit)
        {
            UnitCounterText.Color = LimitReachedColor;
            LimitReachedSprite?.SetActive(true);
            SetSprite(UnitLimitImage, LimitNormalSprite);
            DefaultLimitObject?.SetActive(false);
        }
        else if (placed > limit)
        {
            PlayChampionLimitExceededTimeline();
        }
    }

    public void StopChampionLimitTimeline()
    {
        ZeroChampionsPlacedDirector?.Stop();
        TooManyChampionsPlacedDirector?.Stop();
        // Puts back whatever scale a warning cut off midway may have left on the object.
        if (DefaultLimitObject is not null) DefaultLimitObject.Transform.LocalScale = Vector3.One;
    }

    public void SetUnitsCountTextColor(Color color) => UnitCounterText.Color = color;

    /// <summary>
    /// The exceeded colour and sprite outlast the timeline, as its end has no handler here; the
    /// next status change that gets past the tutorial check resets them.
    /// </summary>
    public void PlayChampionLimitExceededTimeline()
    {
        SetSprite(UnitLimitImage, TutorialArmyExceededSprite);
        TooManyChampionsPlacedDirector?.PlayFromStart(rebuildGraph: false);
        UnitCounterText.Color = LimitExceededNoChampionsColor;
    }

    /// <summary>
    /// These colours last until the director stops and its handler restores the defaults; with no
    /// director they stay until the next status repaint.
    /// </summary>
    public void PlayNoChampionsPlaced()
    {
        ZeroChampionsPlacedDirector?.PlayFromStart(rebuildGraph: false);
        UnitCounterText.Color = LimitExceededNoChampionsColor;
        if (DefaultLimitSprite is not null) DefaultLimitSprite.Color = LimitExceededNoChampionsColor;
    }

    /// <summary>
    /// Undoes the reached state's swap of objects, but leaves the text colour alone and plays no
    /// timeline.
    /// </summary>
    public void SetLimitExceededSprite()
    {
        SetSprite(UnitLimitImage, TutorialArmyExceededSprite);
        DefaultLimitObject?.SetActive(true);
        LimitReachedSprite?.SetActive(false);
    }

    public void SetUnderChampionLimitTextVisible(bool visible) => UnderChampionLimitText?.SetActive(visible);

    /// <summary>The tutorial's limit increase; when it ends the counter shows the counts it was last given.</summary>
    public void PlayChampionLimitIncreased()
    {
        // Covers a call that comes before Awake; without the handler the counter would not catch
        // up with the stored counts when the timeline ends.
        Subscribe();
        TutorialChampionPlaceLimitIncreased?.PlayFromStart(rebuildGraph: false);
        if (DefaultLimitSprite is not null) DefaultLimitSprite.Color = LimitExceededNoChampionsColor;
    }

    protected override void Awake() => Subscribe();

    protected override void OnDestroy()
    {
        if (ZeroChampionsPlacedDirector is not null) ZeroChampionsPlacedDirector.Stopped -= OnZeroChampionsPlacedStopped;
        if (TutorialChampionPlaceLimitIncreased is not null) TutorialChampionPlaceLimitIncreased.Stopped -= OnLimitIncreasedStopped;
    }

    /// <summary>Once for the component's life, so handlers never pile up over repeated shows.</summary>
    private void Subscribe()
    {
        if (_subscribed) return;
        // Set even if a director is null, so both must be assigned before the first call; one
        // assigned later gets no handler.
        _subscribed = true;
        if (ZeroChampionsPlacedDirector is not null) ZeroChampionsPlacedDirector.Stopped += OnZeroChampionsPlacedStopped;
        if (TutorialChampionPlaceLimitIncreased is not null) TutorialChampionPlaceLimitIncreased.Stopped += OnLimitIncreasedStopped;
    }

    private void OnZeroChampionsPlacedStopped(TimelineDirector director)
    {
        UnitCounterText.Color = DefaultColor;
        if (DefaultLimitSprite is not null) DefaultLimitSprite.Color = DefaultColor;
    }

    private void OnLimitIncreasedStopped(TimelineDirector director) => SetNewChampionLimitStatus(_placed, _limit);

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        // A null sprite is assigned as well and replaces the current one; only a missing image is
        // skipped.
        if (image is not null) image.Sprite = sprite;
    }
}
