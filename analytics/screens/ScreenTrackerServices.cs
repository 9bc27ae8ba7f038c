namespace Quenlark.Tessarine.Analytics;

/// <summary>What a screen tracker is built with: the event factory, and the run's tutorial tracker for the screens of the tutorial.</summary>
public sealed record ScreenTrackerServices(IEventFactory EventFactory, TutorialFlowTracker TutorialFlowTracker);
