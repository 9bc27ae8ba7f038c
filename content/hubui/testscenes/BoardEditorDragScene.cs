using System.Numerics;
using Engine.Headless;
using Engine.Input;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.HubUi.TestScenes;

/// <summary>
/// The board editor scene with a scripted pointer in place of the mouse: once the bench is ready it lifts the
/// archer's card, carries it up over the board and holds it over tile (1, 2), where its figure stands with the
/// synergy line to the knight and the square of its range lit. For looking at a drag in progress.
/// </summary>
public sealed class BoardEditorDragScene : Component
{
    public const string Name = "hub/board-editor-drag";
    public const string DraggedChampion = "DesertArcher";
    public const int CarryFrames = 24;

    private BoardEditorScene _editor = null!;
    private Vector2 _from;
    private Vector2 _to;
    private int _frame = -1;

    [TestScene(Name)]
    public static void Build() => new SceneObject("BoardEditorDragScene").AddComponent<BoardEditorDragScene>();

    protected override void Start() => _editor = BoardEditorScene.Create();

    protected override void Update()
    {
        if (_frame < 0)
        {
            if (!_editor.IsReady) return;
            var stage = _editor.Stage!;
            var card = stage.Panel.GetChampionCardTransform(DraggedChampion)!.Transform.Position;
            _from = new Vector2(card.X, card.Y);
            var tile = stage.Board.BoardView.GetTileScreenPosition(stage.Board.BoardView.GetTile(1, 2)!);
            _to = new Vector2(tile.X, tile.Y);
            Engine.InputPoller = Feed;
        }
        _frame++;
    }

    /// <summary>A press on the card, a short lift that starts the drag, then the carry; held at the end.</summary>
    private void Feed()
    {
        var lift = _from + new Vector2(0f, 12f);
        var position = _frame switch
        {
            <= 1 => _from,
            <= 4 => lift,
            _ => Vector2.Lerp(lift, _to, Math.Min(1f, (_frame - 4) / (float)CarryFrames)),
        };
        Engine.Input.Feed(new PointerSample(position, Pressed: true), [], "");
    }
}
