/*
 * Checks when the automatic saver writes the player to the preference store: on loss of focus and
 * on quitting, but not on pause, resume or regained focus. An events component spawned in the
 * engine turns focus changes and shutdown into calls on its dispatcher, where the saver registers
 * itself. Tests then read the stored name back through a separate collection, so they see what was
 * saved and not the live player object.
 */
using Data.Tests.Support;
using Engine.Headless;
using Quenlark.ApplicationEvents;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Storage;
using Quenlark.Tessarine.Storage.Data;

namespace Data.Tests.Storage.Player;

public sealed class AutomaticPlayerSaverTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly ApplicationEventsComponent _events;

    public AutomaticPlayerSaverTests() => _events = _engine.Spawn<ApplicationEventsComponent>();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Null stands for no save at all, which lets the tests assert that nothing was written.
    /// </summary>
    private static string? StoredName()
    {
        var players = new StorageCollection<PlayerUserDocument>(StorageType.Preferences);
        return players.HasKey("player1") ? players.Get("player1").User!.Name : null;
    }

    /// <summary>
    /// Focus is given back so that a second call produces a loss of focus again.
    /// </summary>
    private void LoseAndRegainFocus() => _engine.Do(() =>
    {
        _engine.Loop.SetFocused(false);
        _engine.Loop.SetFocused(true);
    });

    [Fact]
    public void The_player_is_saved_on_every_loss_of_focus()
    {
        var player = SavedPlayers.Full();
        // The result is discarded because the constructor already subscribes to the dispatcher.
        _ = new AutomaticPlayerSaver(player, _events.Dispatcher);

        LoseAndRegainFocus();
        Assert.Equal(player.User.Name, StoredName());
        player.User.Name = "Renamed";
        LoseAndRegainFocus();

        Assert.Equal("Renamed", StoredName());
    }

    [Fact]
    public void Without_a_player_nothing_is_saved()
    {
        _ = new AutomaticPlayerSaver(null, _events.Dispatcher);

        LoseAndRegainFocus();

        Assert.Null(StoredName());
    }

    [Fact]
    public void Pause_resume_and_regained_focus_save_nothing()
    {
        // This handler is not connected to the engine, so the three direct calls below are the
        // saver's sole triggers.
        var saver = new AutomaticPlayerSaver(SavedPlayers.Full(), new ApplicationEventsHandler());

        saver.OnApplicationPause();
        saver.OnApplicationResume();
        saver.OnApplicationGainFocus();

        Assert.Null(StoredName());
    }

    [Fact]
    public void A_disposed_saver_no_longer_saves()
    {
        var saver = new AutomaticPlayerSaver(SavedPlayers.Full(), _events.Dispatcher);

        // Takes the dispatcher the saver was registered with, and must stop the focus event from
        // reaching it.
        saver.Dispose(_events.Dispatcher);
        LoseAndRegainFocus();

        Assert.Null(StoredName());
    }

    [Fact]
    public void Quitting_the_application_saves_the_player_to_disk()
    {
        var player = SavedPlayers.Full();
        _ = new AutomaticPlayerSaver(player, _events.Dispatcher);
        LoseAndRegainFocus();
        // Changed after the last focus save, so a save made while quitting is needed to store this
        // name.
        player.User.Name = "Changed just before closing";

        _engine.Restart();

        Assert.Equal("Changed just before closing", StoredName());
    }

    [Fact]
    public void Closing_an_unfocused_application_saves_what_changed_in_the_background()
    {
        var player = SavedPlayers.Full();
        _ = new AutomaticPlayerSaver(player, _events.Dispatcher);
        _engine.Do(() => _engine.Loop.SetFocused(false));
        // Focus is already gone, so the save made at that moment holds the old name; closing has
        // to save again.
        player.User.Name = "Changed while unfocused";

        _engine.Restart();

        Assert.Equal("Changed while unfocused", StoredName());
    }
}
