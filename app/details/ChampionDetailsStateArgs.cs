using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The champion whose details are shown, and what its use button does.</summary>
public sealed class ChampionDetailsStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public string? ChampionId { get; set; }

    /// <summary>The champion already stands on the board.</summary>
    public bool UseButtonDisabled { get; set; }

    public bool HasPlayerUpgradedChampion { get; set; }

    /// <summary>Places the champion on the board; the task ends when it stands there.</summary>
    public Func<string, Task>? OnUseChampionButtonClicked { get; set; }
}
