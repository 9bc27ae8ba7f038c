using Quenlark.ApplicationEvents;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic;

/// <summary>
/// Saves the run's player whenever the application loses focus, and again when it quits: quitting a focused
/// application raises the loss of focus first, but one closed while already unfocused (the game keeps running
/// in the background) would otherwise lose what changed since.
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

    public void OnApplicationQuit() => Save();

    public void OnApplicationLoseFocus() => Save();

    public void OnApplicationGainFocus()
    {
    }

    private void Save()
    {
        if (_player is not null) new PlayerRepository().SavePlayer(_player);
    }

    /// <summary>Stops listening to <paramref name="applicationEventsDispatcher"/>.</summary>
    public void Dispose(IApplicationEventsDispatcher applicationEventsDispatcher)
    {
        ArgumentNullException.ThrowIfNull(applicationEventsDispatcher);
        applicationEventsDispatcher.RemoveListener(this);
    }
}
