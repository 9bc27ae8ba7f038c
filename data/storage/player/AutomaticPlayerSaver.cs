using Quenlark.ApplicationEvents;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic;

/// <summary>
/// Saves the run's player whenever the application loses focus; quitting raises the loss of focus first, so
/// closing the application saves too.
/// </summary>
public sealed class AutomaticPlayerSaver : IApplicationEventsListener
{
    private readonly PlayerUserData? _player;

    /// <param name="player">The player to save; without one, nothing is saved.</param>
    /// <param name="applicationEventsDispatcher">The dispatcher this saver listens to until <see cref="Dispose"/>.</param>
    public AutomaticPlayerSaver(PlayerUserData? player, IApplicationEventsDispatcher applicationEventsDispatcher)
    {
        ArgumentNullException.ThrowIfNull(applicationEventsDispatcher);
        _player = player;
        applicationEventsDispatcher.AddListener(this);
    }

    public void OnApplicationPause()
    {
    }

    public void OnApplicationResume()
    {
    }

    public void OnApplicationQuit()
    {
    }

    public void OnApplicationLoseFocus()
    {
        if (_player is not null) new PlayerRepository().SavePlayer(_player);
    }

    public void OnApplicationGainFocus()
    {
    }

    /// <summary>Stops listening to <paramref name="applicationEventsDispatcher"/>.</summary>
    public void Dispose(IApplicationEventsDispatcher applicationEventsDispatcher)
    {
        ArgumentNullException.ThrowIfNull(applicationEventsDispatcher);
        applicationEventsDispatcher.RemoveListener(this);
    }
}
