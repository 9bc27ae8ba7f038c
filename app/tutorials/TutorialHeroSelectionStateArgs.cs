using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the tutorial's hero selection is opened with.</summary>
public sealed class TutorialHeroSelectionStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));
}
