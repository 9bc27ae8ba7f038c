/*
 * Shows both screens with sample data in the running engine loop. The test scene entry points call
 * the public Build methods, which return the view so that other code can go on working with it.
 * Each one gets its template through RegisteredOnce, instantiates it under a new canvas and then
 * feeds the view.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Settings.TestScenes;

/// <summary>The settings and player-name screens over sample data; the settings scene shows the user id as if the version link had been tapped.</summary>
public static class SettingsScenes
{
    public const string SettingsName = "settings/settings";
    public const string PlayerNameName = "settings/player-name";

    public const string SampleUid = "7c1e9a04-52b8-4f0e-9d3a-1b6f28c4e5d7";

    [TestScene(SettingsName)]
    public static void CreateSettings() => BuildSettings();

    [TestScene(PlayerNameName)]
    public static void CreatePlayerName() => BuildPlayerName();

    public static SettingsStateUiView BuildSettings()
    {
        var root = Instantiate(RegisteredOnce.Template(EngineLoop.Current.Assets, SettingsTemplates.SettingsUi, SettingsTemplates.RegisterSettings), "Settings");
        var view = root.GetComponent<SettingsStateUiView>()!;
        // The tags in the sample name show how the screen treats markup in a player's name.
        view.SetPlayerName("<b>Ada</b>");
        view.SetToggleStatus(musicEnabled: true, sfxEnabled: false);
        view.SetUidData(SampleUid);
        view.SetGameVersionData("{0} <link=\"version\">version {1}</link>", "Tessarine", "1.4.2");
        // Comes after the id and version are set, so the simulated tap acts on a filled screen.
        view.FireTextLinkEvent(SettingsStateUiView.VersionLink);
        return view;
    }

    public static SetPlayerNameStateUiView BuildPlayerName()
    {
        var root = Instantiate(RegisteredOnce.Template(EngineLoop.Current.Assets, SettingsTemplates.PlayerNameUi, SettingsTemplates.RegisterPlayerName), "PlayerName");
        var view = root.GetComponent<SetPlayerNameStateUiView>()!;
        // The sample name has 28 characters, one more than the number passed beside it.
        view.Show("Ada Lovelace of the Northern", 27);
        return view;
    }

    private static SceneObject Instantiate(SceneTemplate template, string canvasName)
    {
        // An event system is made only when the loop has none, so scenes built in one loop share
        // it.
        if (EngineLoop.Current.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var canvas = UiObjects.CreateCanvas(canvasName);
        return SceneObject.Instantiate(template, canvas.SceneObject);
    }
}
