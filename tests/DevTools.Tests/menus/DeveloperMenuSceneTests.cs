/*
 * Builds the developer menu scene and clicks through it once: the application tab is open at
 * first, the sample tab opens its submenu, and the close tab quits the engine.
 */
using DevTools.Tests.Support;
using Engine.Headless;
using Engine.Scene;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Content.DevTools.TestScenes;

namespace DevTools.Tests.Menus;

public sealed class DeveloperMenuSceneTests : IDisposable
{
    private readonly UiTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_scene_opens_on_the_application_tab_a_click_opens_the_sample_and_close_quits()
    {
        DebugMenuFactory factory = null!;
        SceneObject root = null!;
        bed.Do(() =>
        {
            factory = DeveloperMenuScene.Build(sampleFirst: false);
            // Looked up by name inside the same callback, once the scene has been built.
            root = bed.Engine.Scenes.Find("Menu")!;
        }).RunFrames();
        // The first child holds the tab buttons. The submenus are its siblings under the root,
        // which is why they are searched for there.
        var tabs = root.Children[0];
        Assert.True(root.Children.Single(c => c.Name == "ApplicationMenu").ActiveSelf);

        bed.Click(MenuBed.CentreOf(tabs.Children.Single(t => t.Name == "SampleTuningTabButton")));
        Assert.True(root.Children.Single(c => c.Name == "SampleTuning").ActiveSelf);
        Assert.Equal(factory.SubmenuModels[2].Id, factory.CurrentSubmenuId);

        bed.Click(MenuBed.CentreOf(tabs.Children.Single(t => t.Name == "CloseTabButton")));
        Assert.True(bed.Engine.HasQuit);
    }
}
