using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the matchmaking screen is opened with.</summary>
public sealed class MatchmakingStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));
}
