/*
 * Checks that the client identity sent with requests is assembled from the player's application
 * and device records, and that a player without a device record is refused.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking;
using Tessarine.Testing;

namespace Data.Tests.Networking;

public sealed class ApiClientInfoProviderTests
{
    [Fact]
    public void The_identity_comes_from_the_application_and_device_records()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);
        player.Application = new ApplicationData
        {
            AppId = "app", AppVersion = "1.2", LibraryVersion = "3.4", UserAgentName = "agent", Publisher = "pub",
        };
        player.Device = new DeviceData { Uid = "uid", Platform = "desktop", LanguageCode = "de" };

        // ApiClientInfo compares by value, so this one assertion also catches two swapped fields,
        // since the eight texts all differ.
        Assert.Equal(
            new ApiClientInfo("app", "1.2", "3.4", "agent", "uid", "desktop", "de", "pub"),
            ApiClientInfoProvider.GetClientInfo(player));
    }

    [Fact]
    public void A_player_without_its_device_record_is_refused()
    {
        var player = Players.New().WithBalance("SoftCurrency", 100);
        player.Device = null!;

        // The exact type is required, so an ArgumentNullException would fail here.
        Assert.Throws<ArgumentException>(() => ApiClientInfoProvider.GetClientInfo(player));
    }
}
