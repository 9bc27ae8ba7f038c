/*
 * Checks the message box: its texts, close button, extra content and the buttons generated from
 * templates. Build registers a green and a beige template and gives the view a horizontal row to
 * fill; clicks on the main or secondary button append to a shared list. Tests set the window
 * content, generate buttons, force a layout pass where positions matter, and then read the row's
 * children.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Views.Tests.Screens;

namespace Views.Tests.Messages;

public sealed class MessageBoxStateUiViewTests : IDisposable
{
    private readonly UiTestBed _bed = new();
    private readonly List<string> _raised = [];
    private MessageBoxStateUiView _view = null!;

    public MessageBoxStateUiViewTests() => _bed.Do(Build);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_main_button_alone_is_the_only_button_of_the_row()
    {
        _bed.Do(() =>
        {
            _view.SetWindowContent("Update", "A new version is out", null, showCloseButton: false);
            _view.GenerateButton("Update", MessageButtonData.ButtonType.Green, 300f, isMain: true);
            _view.ForceRebuildLayoutImmediate();
        });
        Assert.Equal(["Green:Update"], Row());
        Assert.False(_view.CloseButton.SceneObject.ActiveSelf);
        Assert.Equal("A new version is out", _view.MessageText.Text);
    }

    [Fact]
    public void The_secondary_button_stands_first_and_each_button_raises_its_own_event()
    {
        _bed.Do(() =>
        {
            _view.SetWindowContent("Quit?", "Leave the game?", null, showCloseButton: true);
            // The main button is generated first on purpose: the secondary one must still end up
            // in front of it, so the order comes from the role and not from the calls.
            _view.GenerateButton("Quit", MessageButtonData.ButtonType.Green, 300f, isMain: true);
            _view.GenerateButton("Stay", MessageButtonData.ButtonType.Beige, 240f, isMain: false);
            // Positions are compared below without running a frame, so the layout has to be
            // rebuilt at once.
            _view.ForceRebuildLayoutImmediate();
        });
        Assert.Equal(["Beige:Stay", "Green:Quit"], Row());
        var buttons = _view.ButtonLayout.SceneObject.Children.ToList();
        Assert.True(buttons[0].GetComponent<RectTransform>()!.AnchoredPosition.X < buttons[1].GetComponent<RectTransform>()!.AnchoredPosition.X);
        // The width passed to GenerateButton arrives as the layout element's minimum width, which
        // the row's layout group works with.
        Assert.Equal(240f, buttons[0].GetComponent<LayoutElement>()!.MinWidth);

        _bed.Do(() =>
        {
            // The handlers are called directly, without a pointer event, so this tests which event
            // each button raises and not hit testing.
            buttons[0].GetComponent<ButtonComponent>()!.OnPointerClick(null!);
            buttons[1].GetComponent<ButtonComponent>()!.OnPointerClick(null!);
        });
        Assert.Equal(["secondary", "main"], _raised);
    }

    [Fact]
    public void A_type_that_is_neither_green_nor_beige_is_refused_and_creates_nothing()
    {
        ArgumentOutOfRangeException error = null!;
        // The value 2 is cast into the enum and matches neither template. The exception must name
        // the parameter and carry the value, and the row must stay empty, so the check has to come
        // before any button is created.
        _bed.Do(() => error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            _view.GenerateButton("?", (MessageButtonData.ButtonType)2, 100f, isMain: true)));
        Assert.Equal("type", error.ParamName);
        Assert.Equal((MessageButtonData.ButtonType)2, error.ActualValue);
        Assert.Empty(_view.ButtonLayout.SceneObject.Children);
    }

    [Fact]
    public void Extra_content_is_made_once_under_the_content_panel()
    {
        _bed.Do(() =>
        {
            var content = _bed.Engine.Assets.RegisterTemplate("tests/message-extra", root => root.AddComponent<RectTransform>());
            _view.SetWindowContent("Header", "Message", content, showCloseButton: true);
        });
        // Exactly one child is expected, named after the last part of the template key.
        Assert.Equal(["message-extra"], _view.MessageContentPanel.Children.Select(c => c.Name));
        Assert.True(_view.CloseButton.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Describes the row in child order as template name and label, for example Green:Quit, so one
    /// comparison covers colour, text and order.
    /// </summary>
    private string[] Row() => _view.ButtonLayout.SceneObject.Children
        .Select(c => $"{c.Name}:{c.FindInChildren<Label>()!.Text}").ToArray();

    /// <summary>
    /// The view is wired while its root is inactive and activated last, so it never becomes active
    /// with missing references. The row needs its layout group, or the generated buttons would not
    /// be spread out side by side.
    /// </summary>
    private void Build()
    {
        var root = ScreenFixture.Canvas("MessageBox");
        root.SetActive(false);
        _view = root.AddComponent<MessageBoxStateUiView>();
        _view.HeaderText = ScreenFixture.Label(root, "Header", new Vector2(540f, 1400f));
        _view.MessageText = ScreenFixture.Label(root, "Message", new Vector2(540f, 1200f));
        _view.MessageContentPanel = ScreenFixture.Marker(root, "Content");
        _view.CloseButton = ScreenFixture.Button(root, "Close", new Vector2(900f, 1600f));
        var row = root.AddRect("Buttons", Vector2.Zero, new Vector2(540f, 400f), new Vector2(900f, 140f));
        row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        _view.ButtonLayout = row;
        _view.GreenButtonTemplate = ButtonTemplate("tests/Green");
        _view.BeigeButtonTemplate = ButtonTemplate("tests/Beige");
        _view.OnMainButtonClicked += () => _raised.Add("main");
        _view.OnSecondaryButtonClicked += () => _raised.Add("secondary");
        root.SetActive(true);
    }

    /// <summary>
    /// Registers a minimal button whose parts are linked through LayoutButtonComponent: the label
    /// for the caption, the layout element for the width and the button for clicks. The key's last
    /// part becomes the object name that Row reads.
    /// </summary>
    private SceneTemplate ButtonTemplate(string key) => _bed.Engine.Assets.RegisterTemplate(key, root =>
    {
        root.AddComponent<RectTransform>();
        var layout = root.AddComponent<LayoutButtonComponent>();
        layout.Label = root.AddStretched("Label").AddLabel("", 44f, Engine.Color.White);
        layout.LayoutElement = root.AddComponent<LayoutElement>();
        layout.ButtonComponent = root.AddComponent<ButtonComponent>();
    });
}
