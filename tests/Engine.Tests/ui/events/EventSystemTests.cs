/*
 * Checks which pointer events reach which object for clicks, drags, short moves and releases
 * elsewhere, and what remains of a press when the event system or its input module is switched
 * off. The scene nests a face in a card in a panel, with probes on card and panel only, so a hit
 * on the face has to find its handler further up. Gestures are given in 1080 x 1920 units while
 * the bed is 540 x 960, so positions and deltas in the event data are half the values passed in.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;

namespace Engine.Tests.UI.Events;

public class EventSystemTests
{
    /// <summary>
    /// The caller receives the bed undisposed and has to dispose it.
    /// </summary>
    private static (UiTestBed Bed, EventProbe Card, EventProbe Panel) Scene()
    {
        var bed = new UiTestBed(540, 960);
        EventProbe card = null!, panel = null!;
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            var panelRect = canvas.SceneObject.AddRect("Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 800));
            panelRect.AddImage(Color.Blue);
            panel = panelRect.SceneObject.AddComponent<EventProbe>();
            var cardRect = panelRect.SceneObject.AddRect("Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 300));
            cardRect.AddImage(Color.White);
            card = cardRect.SceneObject.AddComponent<EventProbe>();
            // The face covers the card's centre and takes the hit there, but has no handler of its
            // own.
            cardRect.SceneObject.AddRect("Face", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100)).AddImage(Color.Red);
        }).RunFrames();
        return (bed, card, panel);
    }

    [Fact]
    public void A_press_and_release_in_place_clicks_the_handler_up_the_parent_chain()
    {
        var (bed, card, panel) = Scene();
        using var _ = bed;
        bed.Click(new Vector2(540, 960));
        Assert.Equal(["Card:Enter", "Card:Down", "Card:Up", "Card:Click"], card.Events);
        // The panel is entered as a parent of the card, but the press and click stop at the card,
        // the first handler on the way up.
        Assert.Equal(["Panel:Enter"], panel.Events);
        Assert.Equal("Face", card.LastData!.PointerCurrentRaycast.SceneObject!.Name);
        Assert.Equal(new Vector2(270, 480), card.LastData.PressPosition);
    }

    [Fact]
    public void A_drag_past_the_threshold_sends_drag_events_and_suppresses_the_click()
    {
        var (bed, card, _) = Scene();
        using var __ = bed;
        bed.Drag(new Vector2(540, 960), new Vector2(540, 1200), steps: 4);
        // The first step already passes the threshold and brings both BeginDrag and a Drag, so
        // four steps give four Drags. Exit entries are left out because the pointer moves 240
        // units up and leaves the card, which reaches only 150.
        Assert.Equal(["Card:Enter", "Card:Down", "Card:BeginDrag", "Card:Drag", "Card:Drag", "Card:Drag", "Card:Drag", "Card:Up", "Card:EndDrag"],
            card.Events.Where(e => !e.EndsWith("Exit", StringComparison.Ordinal)));
        Assert.Equal(new Vector2(270, 600), card.LastData!.Position);
        // 240 units in 4 steps make 60 units a step, which is 30 pixels on this screen.
        Assert.All(card.DragDeltas, delta => Assert.Equal(new Vector2(0, 30), delta));
    }

    [Fact]
    public void A_move_below_the_threshold_still_clicks()
    {
        var (bed, card, _) = Scene();
        using var _ = bed;
        // Ten units each way are 5 pixels each way, about 7 along the diagonal.
        bed.Press(new Vector2(540, 960)).MoveTo(new Vector2(550, 970)).Release();
        Assert.Equal(["Card:Enter", "Card:Down", "Card:Up", "Card:Click"], card.Events);
    }

    [Fact]
    public void Releasing_over_another_object_does_not_click_and_moving_off_exits()
    {
        var (bed, card, panel) = Scene();
        using var _ = bed;
        // The move of 340 units is 170 pixels. Raising the threshold keeps it from becoming a
        // drag, so the missing click comes from the place of release alone.
        bed.EventSystem.PixelDragThreshold = 1000f;
        bed.Press(new Vector2(540, 960)).MoveTo(new Vector2(540, 1300)).Release();
        Assert.Equal(["Card:Enter", "Card:Down", "Card:Exit", "Card:Up"], card.Events);
        // The release point is 340 units above the centre and still within the panel's 400, so the
        // panel sees no exit.
        Assert.Equal(["Panel:Enter"], panel.Events);
    }

    [Fact]
    public void The_pointer_keeps_no_hold_on_what_a_finished_press_or_a_locked_system_hit()
    {
        var (bed, card, _) = Scene();
        using var _ = bed;
        bed.Click(new Vector2(540, 960));
        // The event system reuses this object, so the same reference shows the state of the next
        // press too.
        var pointer = card.LastData!;
        Assert.Null(pointer.PointerPressRaycast.SceneObject);

        bed.Press(new Vector2(540, 960));
        Assert.Equal("Face", pointer.PointerPressRaycast.SceneObject!.Name);
        bed.Do(() => bed.EventSystem.Enabled = false);
        Assert.Null(pointer.PointerPressRaycast.SceneObject);
        Assert.Null(pointer.PointerCurrentRaycast.SceneObject);
    }

    [Fact]
    public void A_locked_event_system_delivers_nothing_and_forgets_the_press_it_interrupted()
    {
        var (bed, card, panel) = Scene();
        using var _ = bed;
        bed.Press(new Vector2(540, 960));
        bed.Do(() => bed.EventSystem.Enabled = false);
        bed.Release().Click(new Vector2(540, 960)).Drag(new Vector2(540, 960), new Vector2(540, 1300));
        // The interrupted press ends without an Up or Exit, and nothing done while the system was
        // off is delivered later.
        Assert.Equal(["Card:Enter", "Card:Down"], card.Events);
        Assert.Equal(["Panel:Enter"], panel.Events);

        bed.Do(() => Engine.UI.Events.EventSystem.Current!.Enabled = true);
        bed.Click(new Vector2(540, 960));
        // Enter appears a second time because the system also forgot what the pointer was over
        // when it was switched off.
        Assert.Equal(["Card:Enter", "Card:Down", "Card:Enter", "Card:Down", "Card:Up", "Card:Click"], card.Events);
    }

    [Fact]
    public void Deactivating_the_input_module_drops_the_press_under_way()
    {
        var (bed, card, _) = Scene();
        using var _ = bed;
        bed.Press(new Vector2(540, 960));
        // Only the module is deactivated and the event system stays enabled. The release then
        // finds no press to finish, yet the next click works without the test switching anything
        // on again.
        bed.Do(() => bed.EventSystem.CurrentInputModule.DeactivateModule());
        bed.Release().Click(new Vector2(540, 960));
        Assert.Equal(["Card:Enter", "Card:Down", "Card:Enter", "Card:Down", "Card:Up", "Card:Click"], card.Events);
    }
}
