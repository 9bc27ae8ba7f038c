using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// A card showing one reward. It raises its click with the data it shows, and flies into the player's collection
/// on its collect timeline, which calls <see cref="OnCardCollected"/> when the card arrives.
/// </summary>
public abstract class RewardCardBase : Component
{
    private Action? _onCardCollected;

    public ButtonComponent OverlayButton { get; set; } = null!;

    /// <summary>Flies the card into the collection; a card without one is collected at once.</summary>
    public TimelineDirector? CollectTimeline { get; set; }

    /// <summary>The locator the collect timeline moves the card towards.</summary>
    public SceneObject? CollectTargetPositionTransform { get; set; }

    public event Action<RewardCardBase, IRewardViewData>? OnClicked;

    public abstract TimelineDirector? IntroTimeline { get; }

    public abstract void Init(IRewardViewData rewardViewData);

    public void PlayCollectedTimeline(SceneObject toPosition, Action? onComplete, Action? onCollect)
    {
        if (CollectTimeline is null)
        {
            onComplete?.Invoke();
            onCollect?.Invoke();
            return;
        }
        _onCardCollected = onCollect;
        if (CollectTargetPositionTransform is { } target)
        {
            target.SetParent(toPosition);
            target.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        if (onComplete is not null) CollectTimeline.Stopped += _ => onComplete();
        CollectTimeline.PlayFromStart(rebuildGraph: false);
    }

    /// <summary>Called by the collect timeline's signal at the moment the card reaches the collection.</summary>
    [TimelineSignal]
    public void OnCardCollected() => _onCardCollected?.Invoke();

    protected void AddButtonListener(IRewardViewData rewardViewData) =>
        OverlayButton.AddClickedListener(() => OnClicked?.Invoke(this, rewardViewData));

    /// <summary>The data as the card's own kind, or a clear error naming both.</summary>
    protected static T Expect<T>(IRewardViewData rewardViewData) where T : class =>
        rewardViewData as T ?? throw new ArgumentException(
            $"{rewardViewData?.GetType().Name ?? "null"} is not {typeof(T).Name}.", nameof(rewardViewData));
}
