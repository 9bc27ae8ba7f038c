using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Analytics;

/// <summary>A tracker that follows one screen state from its creation to its destruction.</summary>
public interface IAnalyticsScreenTracker
{
    void AttachToState(IStateBase state);
}
