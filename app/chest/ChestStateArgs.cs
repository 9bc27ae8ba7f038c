using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The chest to open, and the caller's reactions: once the rewards are credited, and on continue with the collected cards.</summary>
public sealed class ChestStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public ChestCatalogEntry? Chest { get; set; }

    public event Action<ShowRewardCollectedData>? OnContinueButtonClicked;

    public event Action? OnRewardClaimed;

    public void FireContinueButtonClickedEvent(ShowRewardCollectedData data) => OnContinueButtonClicked?.Invoke(data);

    public void FireOnRewardClaimedEvent() => OnRewardClaimed?.Invoke();
}
