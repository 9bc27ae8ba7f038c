using Quenlark.ApplicationEvents;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the Startup screen boots with, and how it reports the finished boot.</summary>
public sealed class StartupStateArgs : StateArgs
{
    public IApplicationEventsDispatcher? ApplicationEventsDispatcher { get; set; }

    /// <summary>Raised once, with the run's context, when the boot has finished.</summary>
    public event Action<Context>? OnInitializationFinished;

    public void InvokeOnInitializationFinishedEvent(Context context) => OnInitializationFinished?.Invoke(context);
}
