/*
 * Checks at two screen sizes that the tutorial hand slides from the first bench card to board tile
 * (3, 1). The pointer's position is recorded over 150 frames, and the path is then searched for
 * samples at both ends and in between.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Tutorial.TestScenes;
using Quenlark.Tessarine.Views;
using Quenlark.Timers;
using Tessarine.Testing;

namespace Content.Tests.Tutorial;

// The scene's heartbeat is the process's one, shared with the other scenes that tick timers.
[Collection(SerialCollections.Window)]
public sealed class HandDragHintTestSceneTests : IDisposable
{
    /// <summary>
    /// The heartbeat is static, so it is cleared to keep this scene's one from reaching the next
    /// test in the process.
    /// </summary>
    public void Dispose() => HeartbeatSystem.Instance = null;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_hand_slides_from_the_first_bench_card_to_the_tile(int width, int height)
    {
        using var bed = new UiTestBed(width, height);
        TournamentTutorialUiView view = null!;
        bed.Do(() => view = HandDragHintTestScene.Populate(hintDelay: 0.2f));
        var path = new List<Vector3>();
        for (var i = 0; i < 150; i++)
        {
            bed.RunFrames(1);
            bed.Do(() => path.Add(view.TutorialHandUiView!.SceneObject.FindChild("Pointer")!.Transform.Position));
        }
        bed.Do(() =>
        {
            var card = view.FirstChampionCard!.Position;
            // The tile lies in the 3D world, so it is projected to the screen first; its depth is
            // left out of the distance.
            var tile = Engine.Rendering.Camera.Main!.WorldToScreenPoint(BoardFigure.TileCenter(3, 1));
            Assert.Contains(path, p => Vector3.Distance(p, card) < 1f);
            Assert.Contains(path, p => Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(tile.X, tile.Y)) < 1f);
            // A pointer that jumped from card to tile would pass the two checks above; a sample at
            // least 20 clear of both proves the slide.
            Assert.Contains(path, p => p.Y > card.Y + 20f && p.Y < tile.Y - 20f);
        });
    }
}
