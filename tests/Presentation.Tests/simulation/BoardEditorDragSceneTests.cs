/*
 * Plays the board editor's scripted drag scene in a headless 540 by 960 window for 200 frames,
 * then checks that the champion is still held over the board with one synergy line drawn.
 */
using Engine.Headless;
using Quenlark.Tessarine.Content.HubUi.TestScenes;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace Presentation.Tests.Simulation;

[Collection(SerialCollections.SimulationCounters)]
public sealed class BoardEditorDragSceneTests
{
    [Fact]
    public void The_scripted_drag_holds_the_archer_over_the_board_with_its_line_to_the_knight()
    {
        using var ui = new UiTestBed(540, 960, Path.Combine(AppContext.BaseDirectory, "assets"));
        ui.Do(BoardEditorDragScene.Build);
        ui.RunFrames(200);

        var stage = ui.Engine.Scenes.Find("BoardEditorScene")!.GetComponent<BoardEditorScene>()!.Stage!;
        Assert.Equal(BoardEditorDragScene.DraggedChampion, stage.Panel.CurrentDragInfo!.ChampionId);
        Assert.Equal(ChampionDragSource.World, stage.Panel.CurrentDragInfo.State);
        // The script leaves the champion undropped, since the drag info read above still exists;
        // that is why a line can be seen here.
        Assert.Single(stage.Controller.SynergyLines);
    }
}
