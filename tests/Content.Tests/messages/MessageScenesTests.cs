/*
 * Checks the exit dialog's button order on screen and the wiring of its clicks. The view is built
 * and subscribed to in one step, a frame is run, and the buttons are then found through their
 * laid-out rectangles.
 */
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Content.Messages.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Content.Tests.Messages;

public sealed class MessageScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_exit_dialog_lays_the_secondary_button_left_of_the_main_one_and_clicks_reach_them()
    {
        MessageBoxStateUiView view = null!;
        var raised = new List<string>();
        _bed.Do(() =>
        {
            view = MessageScenes.BuildMessageBox();
            view.OnMainButtonClicked += () => raised.Add("main");
            view.OnSecondaryButtonClicked += () => raised.Add("secondary");
        });
        _bed.RunFrames(1);
        var buttons = view.ButtonLayout.SceneObject.Children.Select(c => c.GetComponent<RectTransform>()!).ToArray();
        Assert.Equal(["Stay", "Quit"], buttons.Select(b => b.SceneObject.FindInChildren<Label>()!.Text));
        var corners = new System.Numerics.Vector3[4];
        var centres = buttons.Select(b =>
        {
            b.GetWorldCorners(corners);
            // Opposite corners 0 and 2 average to the button's middle, and dividing by the bed's
            // scale gives the reference units that Click takes.
            return new System.Numerics.Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f) / _bed.ReferenceScale;
        }).ToArray();
        Assert.True(centres[0].X < centres[1].X);
        // The right button, "Quit", is clicked first, so the expected order ties it to the main
        // event and "Stay" to the secondary one.
        _bed.Click(centres[1]).Click(centres[0]);
        Assert.Equal(["main", "secondary"], raised);
    }
}
