/*
 * Checks that the battle tutorial overlay shows its description, plays its exit timeline on a
 * click and then closes once. The constructor builds the overlay with a half-second timeline and
 * counts OnClose in _closed; the test then drives it by clicks and frames through UiTestBed.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Tutorial;

public sealed class BattleTutorialOverlayUiViewTests : IDisposable
{
    private static readonly Vector2 s_continue = new(540f, 400f);
    private readonly UiTestBed _bed = new();
    private BattleTutorialOverlayUiView _overlay = null!;
    /// <summary>
    /// Counts instead of flagging, so that a second close would be noticed.
    /// </summary>
    private int _closed;

    public BattleTutorialOverlayUiViewTests()
    {
        _bed.Do(() =>
        {
            var root = UiObjects.CreateCanvas("Battle").SceneObject;
            var panel = root.AddStretched("Overlay");
            _overlay = panel.SceneObject.AddComponent<BattleTutorialOverlayUiView>();
            var button = panel.SceneObject.AddRect("Continue", Vector2.Zero, s_continue, new Vector2(400f, 150f));
            button.AddImage(Color.FromHex("#2FBF71"));
            button.SceneObject.AddComponent<Button>();
            _overlay.ContinueButton = button.SceneObject.AddComponent<ButtonComponent>();
            _overlay.DescriptionText = panel.SceneObject.AddRect("Text", new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 300f)).AddLabel("", 44f, Color.White);
            var director = panel.SceneObject.AddComponent<TimelineDirector>();
            // The fixed duration gives an otherwise empty timeline a length, which leaves time for
            // a second click while it plays.
            director.Asset = _bed.Engine.Assets.RegisterTimeline("test/battle-overlay-out", t => t.FixedDuration = 0.5);
            _overlay.TransitionOutDirector = director;
            _overlay.OnClose += () => _closed++;
        });
        _bed.RunFrames(1);
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_continue_button_closes_the_overlay_once_after_its_way_out()
    {
        _bed.Do(() => _overlay.SetDescription("Your champions fight on their own."));
        _bed.Do(() => Assert.Equal("Your champions fight on their own.", _overlay.DescriptionText!.Text));
        _bed.Click(s_continue);
        _bed.Do(() => Assert.Equal(DirectorState.Playing, _overlay.TransitionOutDirector!.State));
        // Clicks again during the way out. This must neither close the overlay early, as the zero
        // below shows, nor lead to a second OnClose once the timeline ends.
        _bed.Click(s_continue);
        _bed.Do(() => Assert.Equal(0, _closed));
        // Sixty frames outlast the 0.5 s timeline, so the close event and the destruction are both
        // due by now.
        _bed.RunFrames(60);
        _bed.Do(() =>
        {
            Assert.Equal(1, _closed);
            Assert.True(_overlay.SceneObject.IsDestroyed);
        });
    }
}
