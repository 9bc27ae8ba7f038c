using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Networking;

namespace Data.Tests.Networking;

public sealed class BackendSettingsTests
{
    private const string Salt = "0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8f9";

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    public void Without_an_address_there_is_no_backend_and_no_salt_is_needed(string? baseUrl)
    {
        var settings = new BackendSettings(baseUrl, "");

        Assert.False(settings.IsConfigured);
        Assert.Throws<InvalidOperationException>(() => settings.ConfigurationEndpoint);
    }

    [Theory]
    [InlineData("https://backend.example", "https://backend.example")]
    [InlineData("https://backend.example/", "https://backend.example")]
    [InlineData(" https://backend.example:8443/api/ ", "https://backend.example:8443/api")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000")]
    [InlineData("http://localhost:5000/", "http://localhost:5000")]
    public void The_endpoints_are_the_base_address_and_the_fixed_paths(string baseUrl, string expectedBase)
    {
        var settings = new BackendSettings(baseUrl, Salt);

        Assert.True(settings.IsConfigured);
        Assert.Equal(expectedBase + "/rest/apps/vqm/tessarine/v1/config", settings.ConfigurationEndpoint);
        Assert.Equal(expectedBase + "/rest/apps/vqm/tessarine/v1/snapshot", settings.SnapshotEndpoint);
        Assert.Equal(expectedBase + "/rest/apps/vqm/tessarine/v1/snapshot/opponents", settings.OpponentsEndpoint);
    }

    [Theory]
    [InlineData("http://backend.example")]
    [InlineData("ftp://backend.example")]
    [InlineData("backend.example")]
    [InlineData("https://backend.example/?key=1")]
    [InlineData("https://user:secret@backend.example")]
    public void An_address_that_is_not_https_or_loopback_http_is_refused(string baseUrl)
    {
        var failure = Assert.Throws<ArgumentException>(() => new BackendSettings(baseUrl, Salt));
        Assert.Contains(baseUrl, failure.Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("pepper")]
    [InlineData("0A1B2C3D-4E5F-6071-8293-A4B5C6D7E8F9")]
    [InlineData("{0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8f9}")]
    public void A_backend_needs_a_salt_in_lower_case_guid_form(string? salt)
    {
        var failure = Assert.Throws<ArgumentException>(() => new BackendSettings("https://backend.example", salt));
        Assert.Contains("TESSARINE_SIGNING_SALT", failure.Message);
    }

    [Fact]
    public void The_time_outs_are_fifteen_thirty_thirty_and_fifteen_seconds_unless_replaced()
    {
        var timeouts = new BackendSettings(null, null).Timeouts;

        Assert.Equal(
            (TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(15)),
            (timeouts.Grid, timeouts.Configuration, timeouts.Upload, timeouts.Opponents));
    }

    [Fact]
    public void The_build_settings_give_the_address_and_salt_from_their_file_or_the_environment()
    {
        const string file = """
            {"appId":"a","version":"1","libraryVersion":"1","platform":"desktop","userAgentName":"T/1","backendUrl":"",
             "signingSalt":"","supportAddress":"s@x.example","publisherSite":"https://p.example","makerSite":"https://m.example"}
            """;
        var environment = new Dictionary<string, string>
        {
            ["TESSARINE_BACKEND_URL"] = "https://backend.example",
            ["TESSARINE_SIGNING_SALT"] = Salt,
        };

        var offline = BackendSettings.From(BuildSettings.Parse(file, _ => null, "test"));
        var online = BackendSettings.From(BuildSettings.Parse(file, environment.GetValueOrDefault, "test"));

        Assert.False(offline.IsConfigured);
        Assert.Equal(("https://backend.example", Salt), (online.BaseUrl, online.SigningSalt));
    }
}
