/*
 * Plays the arrival scene headlessly and checks the card's height and the champion's X at three
 * moments: just built, after 6 frames and after 126.
 */
using Engine.Headless;
using Engine.Timeline;
using Quenlark.Tessarine.Content.Transitions;
using Quenlark.Tessarine.Content.Transitions.TestScenes;

namespace Content.Tests.Transitions;

public class ArrivalTestSceneTests
{
    [Fact]
    public void The_card_comes_in_and_the_champion_walks_across_then_the_scene_holds_its_last_frame()
    {
        using var app = new HeadlessEngine();
        TimelineDirector director = null!;
        app.Do(() => director = ArrivalTestScene.Build());
        var panel = app.Loop.Scenes.Find(ScreenTransitionTimelines.PanelTrack)!;
        var champion = app.Loop.Scenes.Find("Champion")!;
        Assert.Equal(-ScreenTransitionTimelines.Offscreen, panel.Transform.LocalPosition.Y);

        app.RunFrames(6);
        // The range stops 1 short at both ends, so the card must have left its start and not yet
        // arrived. The champion must still be waiting.
        Assert.InRange(panel.Transform.LocalPosition.Y, -ScreenTransitionTimelines.Offscreen + 1, -1);
        Assert.Equal(ArrivalTestScene.WalkFrom.X, champion.Transform.Position.X);

        app.RunFrames(120);
        Assert.Equal(0, panel.Transform.LocalPosition.Y);
        Assert.Equal(ArrivalTestScene.WalkTo.X, champion.Transform.Position.X, 3);
        // Still playing after both motions have ended: the last frame is held, not left behind by
        // a stop.
        Assert.Equal(DirectorState.Playing, director.State);
    }
}
