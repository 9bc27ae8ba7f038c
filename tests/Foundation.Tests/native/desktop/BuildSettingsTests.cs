/*
 * Checks how BuildSettings merges a JSON settings file with environment variables, through Load
 * for a folder and Parse for a text. The environment is passed in as a lookup function, so the
 * tests never change the process's own variables, and a null answer means the variable is not set.
 * Both the shipped file and deliberately faulty texts are used.
 */
using Quenlark.Native.Desktop;

namespace Foundation.Tests.Native.Desktop;

public sealed class BuildSettingsTests
{
    private static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "assets");

    [Theory]
    [InlineData("appId", "TESSARINE_APP_ID")]
    [InlineData("version", "TESSARINE_VERSION")]
    [InlineData("backendUrl", "TESSARINE_BACKEND_URL")]
    [InlineData("signingSalt", "TESSARINE_SIGNING_SALT")]
    [InlineData("userAgentName", "TESSARINE_USER_AGENT_NAME")]
    public void Each_key_has_its_environment_variable(string key, string variable)
    {
        // The name is the prefix TESSARINE_ and the key in capitals, with an underscore before
        // each inner capital: userAgentName gives TESSARINE_USER_AGENT_NAME.
        Assert.Equal(variable, BuildSettings.VariableName(key));
    }

    [Fact]
    public void The_shipped_settings_play_offline_and_hold_no_secret()
    {
        var settings = BuildSettings.Load(ShippedContent, _ => null);

        Assert.Equal("", settings.BackendUrl);
        Assert.Equal("", settings.SigningSalt);
        Assert.Equal("desktop", settings.Platform);
        Assert.Contains("@", settings.SupportAddress);
        Assert.StartsWith("https://", settings.PublisherSite);
        Assert.StartsWith("https://", settings.MakerSite);
    }

    [Fact]
    public void A_variable_that_is_set_wins_even_when_empty()
    {
        var environment = new Dictionary<string, string>
        {
            ["TESSARINE_BACKEND_URL"] = "https://api.quenlark.example",
            ["TESSARINE_SIGNING_SALT"] = "from the environment",
            ["TESSARINE_SUPPORT_ADDRESS"] = "",
        };

        // GetValueOrDefault gives null for a name that is not in the dictionary, so appId falls
        // back to the file, while the empty support address counts as set and replaces the file's
        // value.
        var settings = BuildSettings.Load(ShippedContent, environment.GetValueOrDefault);

        Assert.Equal("https://api.quenlark.example", settings.BackendUrl);
        Assert.Equal("from the environment", settings.SigningSalt);
        Assert.Equal("", settings.SupportAddress);
        Assert.Equal("com.quenlark.tessarine", settings.AppId);
    }

    /// <summary>
    /// The colour row lacks a version too, yet the message must name the unknown key. The last row
    /// is cut off in the middle of a value, so the JSON parser's failure has to surface as
    /// InvalidDataException as well.
    /// </summary>
    [Theory]
    [InlineData("""{"appId": "a"}""", "\"version\" is missing")]
    [InlineData("""{"appId": "a", "colour": "red"}""", "Unknown build setting \"colour\"")]
    [InlineData("""{"appId": 7}""", "\"appId\" in 'test' must be a text")]
    [InlineData("""["appId"]""", "must hold one JSON object")]
    [InlineData("""{"appId": """, "not valid JSON")]
    public void A_faulty_settings_file_is_refused_with_what_is_wrong(string json, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => BuildSettings.Parse(json, _ => null, "test"));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_key_missing_from_the_file_can_come_from_the_environment()
    {
        // The lookup answers each variable with its own name in lower case, so every key is
        // supplied and the empty object passes: TESSARINE_APP_ID yields tessarine_app_id.
        var settings = BuildSettings.Parse("{}", key => key.ToLowerInvariant(), "test");

        Assert.Equal("tessarine_app_id", settings.AppId);
    }

    [Fact]
    public void A_missing_file_names_its_path()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tessarine-no-settings-" + Guid.NewGuid().ToString("N"));

        // Assert.Throws wants exactly this type, so a derived FileNotFoundException or
        // DirectoryNotFoundException would fail the test.
        var error = Assert.Throws<IOException>(() => BuildSettings.Load(folder, _ => null));
        Assert.Contains(Path.Combine(folder, "build.json"), error.Message);
    }
}
