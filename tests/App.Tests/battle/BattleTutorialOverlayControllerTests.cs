/*
 * Checks that the battle tutorial overlay stops game time and frees touch while it is open, and
 * gives both back as they were once Continue closes it. The constructor registers the battle
 * templates and instantiates the battle screen; Show then instantiates that screen's overlay
 * template and hands it to a new controller. The task from ShowOverlay completes only after the
 * overlay has closed, so a test clicks, runs frames and then checks it.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Battle;
using Tessarine.Testing;

namespace App.Tests.Battle;

[Collection(SerialCollections.NativeLayer)]
public sealed class BattleTutorialOverlayControllerTests : IDisposable
{
    /// <summary>The overlay's Continue button on the reference screen.</summary>
    private static readonly Vector2 s_continue = new(540f, 910f);
    private readonly UiTestBed bed = new();
    private readonly CountingTouchLocker touch = new();
    private BattleStateUiView screen = null!;

    public BattleTutorialOverlayControllerTests()
    {
        bed.Do(() =>
        {
            BattleViewTemplates.Register(bed.Engine.Assets);
            screen = SceneObject.Instantiate(bed.Engine.Assets.GetTemplate(BattleScreenTemplate.UiKey)).GetComponent<BattleStateUiView>()!;
        });
        bed.RunFrames(1);
    }

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData(true, "tutorial.champions_fight")]
    [InlineData(false, "tutorial.deal_damage")]
    public void The_overlay_pauses_frees_touch_and_closes_on_unscaled_time_giving_both_back(bool battleStart, string key)
    {
        // One lock and a time scale of 3 are set first, so that a reset to fixed defaults instead
        // of the earlier state would show.
        touch.Lock();
        bed.Do(() => bed.Engine.Time.TimeScale = 3f);
        var (overlay, shown) = Show(battleStart);

        bed.Do(() =>
        {
            Assert.Equal(0f, bed.Engine.Time.TimeScale);
            // KeyLocalizer puts the key in brackets, so the text shows which key was asked for.
            Assert.Equal("[" + key + "]", overlay.DescriptionText!.Text);
        });
        Assert.False(touch.IsLocked);

        bed.Click(s_continue);
        // These frames run at time scale 0, so only an animation on unscaled time can end within
        // them.
        bed.RunFrames(120);

        Assert.True(shown.IsCompletedSuccessfully, "the close animation did not end while the battle was paused");
        bed.Do(() => Assert.Equal(3f, bed.Engine.Time.TimeScale));
        // The count must be back at 1: 0 would mean the lock was lost, 2 that it was added twice.
        Assert.Equal(1, touch.Count);
    }

    [Fact]
    public void Touch_that_was_free_when_the_overlay_opened_stays_free_after_it()
    {
        var (_, shown) = Show(battleStart: true);
        bed.Click(s_continue);
        bed.RunFrames(120);

        Assert.True(shown.IsCompletedSuccessfully);
        Assert.Equal(0, touch.Count);
    }

    private (BattleTutorialOverlayUiView Overlay, Task Shown) Show(bool battleStart)
    {
        BattleTutorialOverlayUiView overlay = null!;
        Task shown = null!;
        bed.Do(() =>
        {
            overlay = SceneObject.Instantiate(screen.BattleTutorialOverlayUiViewTemplate!, screen.SceneObject).GetComponent<BattleTutorialOverlayUiView>()!;
            shown = new BattleTutorialOverlayController(overlay, touch, new KeyLocalizer()).ShowOverlay(battleStart);
        });
        bed.RunFrames(1);
        return (overlay, shown);
    }
}
