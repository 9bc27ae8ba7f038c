using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The tutorial's pointing hand: a click hint (tapping in place) or a drag hint (moving between two points), shown
/// after a delay. A new hint always cancels the one before, also one still waiting; the delay runs on the frame
/// heartbeat, so it runs out even while the hand's object is inactive.
/// </summary>
public sealed class TutorialHandUiView : Component
{
    private Timer? _delayTimer;

    public TimelineDirector? DragHintTimeline { get; set; }

    public TimelineDirector? ClickHintTimeline { get; set; }

    /// <summary>The ends the hint timelines move the hand between.</summary>
    public Transform? StartTransform { get; set; }

    public Transform? EndTransform { get; set; }

    /// <summary>Whether a hint is waiting for its delay.</summary>
    public bool IsWaiting => _delayTimer?.State == Quenlark.Timers.TimerState.Ticking;

    public void ShowClickHint(Transform target, float delay) => ShowClickHint(new TutorialHandInfo(target), delay);

    public void ShowClickHint(TutorialHandInfo target, float delay) =>
        ShowHint(ClickHintTimeline, new TutorialHandViewData { Start = target, End = target, Delay = delay });

    public void ShowDragHint(Transform start, Transform end, float delay) =>
        ShowDragHint(new TutorialHandInfo(start), new TutorialHandInfo(end), delay);

    public void ShowDragHint(TutorialHandInfo start, TutorialHandInfo end, float delay) =>
        ShowHint(DragHintTimeline, new TutorialHandViewData { Start = start, End = end, Delay = delay });

    public void ShowHint(TimelineDirector? director, TutorialHandViewData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        HideHint();
        _delayTimer?.Destroy();
        var timer = Timer.Create(data.Delay);
        timer.AddListener(_ => Show(director, data));
        _delayTimer = timer;
        timer.Start();
    }

    public void HideHint()
    {
        _delayTimer?.Stop();
        ClickHintTimeline?.Stop();
        DragHintTimeline?.Stop();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => _delayTimer?.Destroy();

    private void Show(TimelineDirector? director, TutorialHandViewData data)
    {
        SceneObject.SetActive(true);
        Place(StartTransform, data.Start);
        Place(EndTransform, data.End);
        director?.PlayFromStart(rebuildGraph: false);
    }

    private static void Place(Transform? transform, TutorialHandInfo? info)
    {
        if (transform is null || info is null) return;
        transform.Position = info.Position;
        transform.LocalRotation = info.Rotation;
    }
}
