/*
 * Checks the message box through its button widths and two boxes made by the screen factory, one
 * for leaving the game and one for an available update. The constructor boots the game, and a test
 * notes the current state before pushing a box so it can prove that closing it uncovers that same
 * instance. PushExitBox and Buttons do the shared work: the first creates and pushes the box, the
 * second reads its buttons in row order, so index 0 is Quit and index 1 is Stay.
 */
using Engine.UI;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace App.Tests.Flow;

[Collection(SerialCollections.NativeLayer)]
public sealed class MessageBoxFlowTests : IDisposable
{
    private readonly GameBed game = new();

    public MessageBoxFlowTests()
    {
        game.Engine.FailOnLoggedErrors = false;
        game.Boot();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MessageButtonData.ButtonSize.Small, 200f)]
    [InlineData(MessageButtonData.ButtonSize.Medium, 300f)]
    [InlineData(MessageButtonData.ButtonSize.Big, 500f)]
    public void Button_widths_follow_their_size(MessageButtonData.ButtonSize size, float width) =>
        Assert.Equal(width, MessageBoxStateController.GetButtonWidthBySize(size));

    /// <summary>
    /// The cast gets 7 past the compiler as a size, and the parameter name shows that the size
    /// argument itself was refused.
    /// </summary>
    [Fact]
    public void An_unknown_button_size_is_refused() =>
        Assert.Equal("size", Assert.Throws<ArgumentOutOfRangeException>(() => MessageBoxStateController.GetButtonWidthBySize((MessageButtonData.ButtonSize)7)).ParamName);

    [Fact]
    public void The_exit_box_offers_stay_as_the_small_green_main_button_and_stay_only_closes_it()
    {
        var below = game.Current;
        var box = PushExitBox();

        var buttons = Buttons(box);
        Assert.Equal(["Quit", "Stay"], buttons.Select(b => b.Label!.Text));
        var stay = buttons[1];
        // 200 is the width the theory above expects for Small, so this checks the size through the
        // laid-out button.
        Assert.Equal(200f, stay.LayoutElement!.MinWidth);
        Assert.Equal(ScreenLook.MainAction, stay.SceneObject.GetComponent<Image>()!.Color);
        Assert.Equal("Leave the game?", box.UiView!.HeaderText.Text);

        game.Click(stay.SceneObject).Settle();

        Assert.Same(below, game.Current);
        Assert.False(game.Engine.Loop.HasQuit);
    }

    [Fact]
    public void Quit_closes_the_box_and_the_game_saving_the_player()
    {
        var box = PushExitBox();
        // Changed in memory after the boot, so finding the name in prefs.json proves that quitting
        // wrote the player to disk.
        game.Engine.Do(() => game.Player.User.Name = "Leaver");

        // No Settle follows, because this click is expected to end the loop that would run the
        // frames.
        game.Click(Buttons(box)[0].SceneObject);

        Assert.True(game.Engine.Loop.HasQuit);
        Assert.Contains("Leaver", File.ReadAllText(Path.Combine(game.Engine.DataFolder, "prefs.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void The_update_box_keeps_itself_on_screen_when_its_button_opens_the_update_and_the_back_key_closes_it()
    {
        var opened = new List<string>();
        var opener = Quenlark.Tessarine.Logic.BackendInitialization.ApplicationUpdateHandler.OpenLink;
        // The static opener is replaced by the list's Add, so the click records the address and
        // opens nothing; the finally block restores the opener and clears the address for later
        // tests.
        Quenlark.Tessarine.Logic.BackendInitialization.ApplicationUpdateHandler.OpenLink = opened.Add;
        Quenlark.Tessarine.Logic.BackendInitialization.ApplicationUpdateHandler.UpdateUrl = "https://store.example/tessarine";
        try
        {
            var below = game.Current;
            MessageBoxStateArgs args = null!;
            MessageBoxStateController box = null!;
            game.Engine.Do(() => box = (MessageBoxStateController)game.Main.ScreenStateFactory!.CreateUpdateAvailableState(game.Context, out args));
            game.Push(box, args);

            // Single also asserts that the box has exactly one button; its 500 is the Big width.
            var update = Assert.Single(Buttons(box));
            Assert.Equal(500f, update.LayoutElement!.MinWidth);
            game.Click(update.SceneObject).Settle();

            Assert.Equal(["https://store.example/tessarine"], opened);
            // Opening the link must not pop the box, unlike Stay in the exit box; the back key
            // does that below.
            Assert.Same(box, game.Current);

            game.Ui.TapKey(Engine.Input.KeyCode.Escape);
            game.Settle();
            Assert.Same(below, game.Current);
        }
        finally
        {
            Quenlark.Tessarine.Logic.BackendInitialization.ApplicationUpdateHandler.OpenLink = opener;
            Quenlark.Tessarine.Logic.BackendInitialization.ApplicationUpdateHandler.UpdateUrl = null;
        }
    }

    /// <summary>
    /// The factory returns the box and hands its arguments back through an out parameter. Both are
    /// created inside Engine.Do and pushed together afterwards, and the null! values are
    /// overwritten before Push reads them.
    /// </summary>
    private MessageBoxStateController PushExitBox()
    {
        MessageBoxStateArgs args = null!;
        MessageBoxStateController box = null!;
        game.Engine.Do(() => box = (MessageBoxStateController)game.Main.ScreenStateFactory!.CreateExitGameState(game.Context, out args));
        return game.Push(box, args);
    }

    /// <summary>The box's buttons in their row order, the secondary one first.</summary>
    private List<LayoutButtonComponent> Buttons(MessageBoxStateController box)
    {
        var buttons = new List<LayoutButtonComponent>();
        game.Engine.Do(() =>
        {
            // Each child of the row is expected to carry the component; one without it would put a
            // null in the list.
            foreach (var child in box.UiView!.ButtonLayout.SceneObject.Children) buttons.Add(child.GetComponent<LayoutButtonComponent>()!);
        });
        return buttons;
    }
}
