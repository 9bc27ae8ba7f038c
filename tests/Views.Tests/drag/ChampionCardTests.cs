/*
 * Checks which of a champion card's two faces are active in a given drag state, first on one card
 * set up directly and then through the bench panel. Both tests build a BenchBed, change the cards
 * inside bed.Ui.Do and afterwards read ActiveSelf on the faces.
 */
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Drag;

[Collection(HeartbeatCollection.Name)]
public sealed class ChampionCardTests
{
    /// <summary>
    /// In these rows the foreground shows only when the card is draggable and canShowForeground is
    /// true. The background shows unless the card is draggable and not being dragged, so (true,
    /// false, true) gives foreground on and background off.
    /// </summary>
    [Theory]
    // A card at rest; dragged in the UI (the face travels, the copy stays); its champion a figure; not draggable.
    [InlineData(true, false, true, true, false)]
    [InlineData(true, true, true, true, true)]
    [InlineData(true, true, false, false, true)]
    [InlineData(false, false, true, false, true)]
    [InlineData(false, true, false, false, true)]
    public void The_card_shows_its_faces_by_drag_state(bool draggable, bool dragged, bool canShowForeground, bool foreground, bool background)
    {
        using var bed = new BenchBed();
        var card = bed.Panel.GetChampionCard("A");
        bed.Ui.Do(() =>
        {
            card.IsBeingDragged = dragged;
            card.SetViewData(new ChampionPanelViewData { ChampionId = "A", Draggable = draggable });
            card.CanShowForeground = canShowForeground;
        });

        Assert.Equal(foreground, card.Foreground!.SceneObject.ActiveSelf);
        Assert.Equal(background, card.Background!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_bench_marks_the_card_of_the_champion_being_dragged()
    {
        using var bed = new BenchBed();
        bed.Ui.Do(() =>
        {
            // The drag starts before either card gets its view data, so view data that arrives in
            // the middle of a drag has to leave B marked and A unmarked.
            bed.Panel.StartDraggingChampion("B", bed.Config, bed.Specification, default, boardPosition: null);
            bed.Panel.SetChampionViewData(new ChampionPanelViewData { ChampionId = "A", Draggable = true });
            bed.Panel.SetChampionViewData(new ChampionPanelViewData { ChampionId = "B", Draggable = true });
        });

        Assert.False(bed.Panel.GetChampionCard("A").IsBeingDragged);
        Assert.True(bed.Panel.GetChampionCard("B").IsBeingDragged);
        Assert.True(bed.Panel.GetChampionCard("B").Background!.SceneObject.ActiveSelf);
    }
}
