/*
 * Checks that the matchmaking menu's slider range includes 110 and that its two entries read and
 * write the static matchmaking settings.
 */
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Logic.Matchmaking;

namespace DevTools.Tests.Menus;

public sealed class MatchmakingMenuTests
{
    [Fact]
    public void The_schema_version_slider_reaches_the_shipped_version()
    {
        // The range exists just in the property's attribute, so it is read by reflection.
        var mark = (DebugFieldAttribute)Attribute.GetCustomAttribute(typeof(MatchmakingMenu).GetProperty(nameof(MatchmakingMenu.SchemaVersion))!, typeof(DebugFieldAttribute))!;

        Assert.InRange(110f, mark.MinimumValue, mark.MaximumValue);
    }

    [Fact]
    public void Both_entries_write_through_to_the_matchmaking_settings()
    {
        // The settings are static, so their values are kept and put back in the finally block even
        // when a check fails.
        var (version, local) = (MatchmakingDebugSettings.SchemaVersion, MatchmakingDebugSettings.LocalMatchmaking);
        try
        {
            // `MatchmakingSchemaVersion` is a bool and maps to `LocalMatchmaking`. Using the
            // opposite of the current value makes sure that the write changes something.
            var menu = new MatchmakingMenu { SchemaVersion = 123, MatchmakingSchemaVersion = !local };

            Assert.Equal((123, !local), (MatchmakingDebugSettings.SchemaVersion, MatchmakingDebugSettings.LocalMatchmaking));
            Assert.Equal((123, !local), (menu.SchemaVersion, menu.MatchmakingSchemaVersion));
        }
        finally
        {
            (MatchmakingDebugSettings.SchemaVersion, MatchmakingDebugSettings.LocalMatchmaking) = (version, local);
        }
    }
}
