using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The synergy the tutorial explains, with its entry on the tournament's synergy panel.</summary>
public sealed class SynergyTutorialStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public SynergyViewData? SynergyViewData { get; set; }

    public SynergyUiView? ActivatedSynergyView { get; set; }
}
