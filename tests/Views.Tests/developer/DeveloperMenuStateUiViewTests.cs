/*
 * Checks the developer menu: it opens in its simple form, its buttons raise the menu's events, and
 * the developer button swaps the simple part for the detailed one. The test builds the menu
 * through a template, with Child and Button making the nodes, and then calls the buttons' click
 * handlers directly.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Developer;

public sealed class DeveloperMenuStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_menu_opens_simple_and_the_developer_button_turns_it_detailed_for_good()
    {
        _engine.Do(() =>
        {
            // The template's callback assigns this, so it has to have run by the time the handlers
            // are attached after Instantiate.
            DeveloperMenuStateUiView menu = null!;
            var template = _engine.Loop.Assets.RegisterTemplate("tests/developer-menu", root =>
            {
                root.AddComponent<RectTransform>();
                menu = root.AddComponent<DeveloperMenuStateUiView>();
                menu.DetailedMenu = Child(root, "Detailed");
                menu.SimpleMenu = Child(root, "Simple");
                menu.CloseButton = Button(root, "Close");
                menu.DeveloperButton = Button(menu.SimpleMenu, "Developer");
                menu.SendLogsButton = Button(menu.SimpleMenu, "Send logs");
                menu.UnlockAllButton = Button(menu.SimpleMenu, "Unlock all");
                menu.SkipTutorialButton = Button(menu.SimpleMenu, "Skip tutorial");
            });
            SceneObject.Instantiate(template);
            var events = new List<string>();
            menu.OnSendLogsButtonClicked += () => events.Add("logs");
            menu.OnSkipTutorialButtonClicked += () => events.Add("skip");
            Assert.True(menu.HasOverlayBackground);
            Assert.True(menu.SimpleMenu.ActiveSelf);
            Assert.False(menu.DetailedMenu.ActiveSelf);

            // These two are clicked before the developer button, because they are children of the
            // simple menu, which that click hides. Null is passed as event data, so the click path
            // must not read it.
            menu.SendLogsButton.OnPointerClick(null!);
            menu.SkipTutorialButton.OnPointerClick(null!);
            menu.DeveloperButton.OnPointerClick(null!);
            Assert.Equal(["logs", "skip"], events);
            Assert.True(menu.DetailedMenu.ActiveSelf);
            Assert.False(menu.SimpleMenu.ActiveSelf);
            Assert.Same(menu.DetailedMenu.Transform, menu.DetailedMenuTransform);

            // The simple menu around the button is already hidden by now, so the check looks at
            // the button's own flag.
            menu.SetSkipTutorialButtonVisible(false);
            Assert.False(menu.SkipTutorialButton.SceneObject.ActiveSelf);
        });
    }

    private static SceneObject Child(SceneObject parent, string name) => parent.AddStretched(name).SceneObject;

    private static ButtonComponent Button(SceneObject parent, string name)
    {
        var node = Child(parent, name);
        node.AddComponent<Button>();
        return node.AddComponent<ButtonComponent>();
    }
}
