using System.Globalization;
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Content.HubUi.TestScenes;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views.World;

namespace Presentation.Tests.Simulation;

/// <summary>
/// The board editor test scene, headless at 540 x 960, driven by the mouse: the bench of eight champions with two
/// already placed, and a log of the editor's events in the order they came.
/// </summary>
public sealed class BoardEditorBed : IDisposable
{
    private BoardEditorScene _scene = null!;

    public BoardEditorBed(bool ownsChampions = true)
    {
        Ui = new UiTestBed(540, 960, Path.Combine(AppContext.BaseDirectory, "assets"));
        Ui.Do(() => _scene = BoardEditorScene.Create(ownsChampions));
        Ui.Headless.RunUntil(() => _scene.IsReady, maxFrames: 600);
        Assert.True(_scene.IsReady, "The board editor scene did not load");
        Ui.RunFrames();
        var controller = Stage.Controller;
        controller.OnStartDraggingChampion += () => Events.Add("start");
        controller.OnEndDraggingChampion += () => Events.Add("end");
        controller.OnBoardFormationChanged += () => Events.Add("formation");
        controller.OnChampionPlaced += (id, _, board, mode, replacement) =>
            Events.Add(string.Create(CultureInfo.InvariantCulture, $"placed {id} {board.X},{board.Y} {mode} {replacement.Mode} {replacement.ReplacedChampionId ?? "-"}"));
        controller.OnChampionRemoved += (id, reason, mode) => Events.Add($"removed {id} {reason} {mode}");
        controller.OnChampionSingleClicked += id => Events.Add("clicked " + id);
    }

    public UiTestBed Ui { get; }

    public BoardEditorStage Stage => _scene.Stage!;

    public ChampionPanelController Controller => Stage.Controller;

    public List<string> Events { get; } = [];

    /// <summary>The bench's champions, newest first.</summary>
    public IReadOnlyList<string> BenchChampions => [.. Controller.PanelChampions.Select(c => c.ChampionId!)];

    /// <summary>The player's champions on the board, by tile.</summary>
    public Dictionary<(int X, int Y), string> PlayerBoard =>
        Stage.Simulation.GetAllTiles().Where(t => !t.IsEmpty && t.BoardPositionY < 4).ToDictionary(t => (t.BoardPositionX, t.BoardPositionY), t => t.ChampionId!);

    /// <summary>Champion figures in the scene that stand on no tile: a drag's figure, or one left behind.</summary>
    public int LooseFigures => Ui.Engine.Scenes.Roots.Count(root =>
        !root.IsDestroyed && root.GetComponent<ChampionWorldView>() is { } view && !Stage.Board.Figures.Values.Contains(view));

    /// <summary>The card's centre in reference units.</summary>
    public Vector2 Card(string championId)
    {
        var card = Stage.Panel.GetChampionCardTransform(championId) ?? throw new ArgumentException("No card for " + championId);
        var world = card.Transform.Position;
        return new Vector2(world.X, world.Y) / Ui.ReferenceScale;
    }

    /// <summary>The tile's centre on screen, in reference units.</summary>
    public Vector2 Tile(int x, int y)
    {
        var board = Stage.Board.BoardView;
        var screen = board.GetTileScreenPosition(board.GetTile(x, y)!);
        return new Vector2(screen.X, screen.Y) / Ui.ReferenceScale;
    }

    /// <summary>Presses at <paramref name="from"/>, lifts a little (the drag begins, the configurations load) and moves on to <paramref name="to"/> in steps.</summary>
    public BoardEditorBed Lift(Vector2 from, Vector2 to, int steps = 6)
    {
        Ui.Press(from);
        Ui.MoveTo(from + new Vector2(0f, 30f));
        Ui.MoveTo(from + new Vector2(0f, 40f));
        var start = from + new Vector2(0f, 40f);
        for (var i = 1; i <= steps; i++) Ui.MoveTo(Vector2.Lerp(start, to, i / (float)steps));
        return this;
    }

    public BoardEditorBed Drop()
    {
        Ui.Release();
        Ui.RunFrames(3);
        return this;
    }

    public BoardEditorBed Drag(Vector2 from, Vector2 to) => Lift(from, to).Drop();

    public void Dispose() => Ui.Dispose();
}
