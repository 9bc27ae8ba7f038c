using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Board;

/// <summary>
/// The board of the arena: a grid of tiles placed where the simulation's tiles are, coloured for board editing and
/// rewards, and the map from screen points to the player's tiles that drag and drop asks.
/// </summary>
public sealed class BoardWorldView : Component
{
    private readonly List<(Vector3 ScreenPosition, TileWorldView Tile)> _screenPositionToTile = new(100);
    private TileWorldView[] _tiles = [];
    private BoardComponent? _boardData;
    private Camera? _worldCamera;

    public SceneTemplate? TileTemplate { get; set; }

    public ArenaWorldView? ArenaView { get; set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public IReadOnlyList<TileWorldView> Tiles => _tiles;

    public void Init(BoardComponent data, Camera boardCamera)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(boardCamera);
        _worldCamera = boardCamera;
        Width = data.Width;
        Height = data.Height;
        _boardData = data;
        InstantiateTiles();
        UpdateTilesState(data);
        UpdateTilesScreenPosition();
        ArenaView?.BindCamera(boardCamera);
    }

    /// <summary>Places the tiles again where the simulation has them; nothing before <see cref="Init"/>.</summary>
    public void UpdateState(BoardComponent data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (_tiles.Length == 0) return;
        _boardData = data;
        UpdateTilesState(data);
    }

    /// <summary>Takes a new snapshot of where the player's tiles are on screen; the camera may have moved since.</summary>
    public void UpdateTilesScreenPosition()
    {
        _screenPositionToTile.Clear();
        if (_boardData is null) return;
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                if (!_boardData.IsBottomSideTile(x, y)) continue;
                var tile = GetTile(x, y)!;
                _screenPositionToTile.Add((GetTileScreenPosition(tile), tile));
            }
        }
    }

    /// <summary>
    /// The player's tile nearest the point, within a screen width over the board's width; of equal distances the
    /// tile added later. The tile's depth counts in the distance.
    /// </summary>
    public TileWorldView? GetTileAtScreenPosition(Vector2 screenPosition)
    {
        if (Width <= 0) return null;
        var limit = (float)Engine.Display.Width / Width;
        TileWorldView? answer = null;
        var point = new Vector3(screenPosition, 0f);
        foreach (var (key, tile) in _screenPositionToTile)
        {
            var distance = Vector3.Distance(key, point);
            if (distance > limit) continue;
            answer = tile;
            limit = distance;
        }
        return answer;
    }

    public TileWorldView? GetTile(int x, int y) =>
        _boardData is null || _boardData.IsOutsideBoard(x, y) ? null : _tiles[GetTileIndex(x, y)];

    public int GetTileIndex(int x, int y) => x + y * Width;

    public void SetTileColor(int x, int y, TileColorType colorType)
    {
        if (GetTile(x, y) is { } tile) tile.ColorType = colorType;
    }

    public void SetTileColor(int centerX, int centerY, int radius, TileColorType colorType)
    {
        for (var x = centerX - radius; x <= centerX + radius; x++)
        {
            for (var y = centerY - radius; y <= centerY + radius; y++) SetTileColor(x, y, colorType);
        }
    }

    public bool IsPlayerTile(int x, int y) => _boardData?.IsBottomSideTile(x, y) ?? false;

    public Vector3 GetTileScreenPosition(TileWorldView tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var camera = _worldCamera ?? throw new InvalidOperationException("The board has no camera before Init");
        return camera.WorldToScreenPoint(tile.Transform.Position);
    }

    private void InstantiateTiles()
    {
        foreach (var old in _tiles) old.SceneObject.Destroy();
        var template = TileTemplate ?? throw new InvalidOperationException("The board has no tile template");
        _tiles = new TileWorldView[Width * Height];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                var instance = SceneObject.Instantiate(template, SceneObject);
                _tiles[GetTileIndex(x, y)] = instance.GetComponent<TileWorldView>()
                    ?? throw new InvalidOperationException($"The tile template '{template}' has no tile view");
            }
        }
    }

    private void UpdateTilesState(BoardComponent data)
    {
        var size = data.TileSize.AsFloatUnsafe;
        for (var x = 0; x < data.Width; x++)
        {
            for (var y = 0; y < data.Height; y++)
            {
                var tile = GetTile(x, y)!;
                tile.SetBoardPosition(x, y);
                var position = data.GetTile(x, y)!.WorldPosition;
                tile.SetPosition(new Vector3(position.X.AsFloatUnsafe, 0f, position.Y.AsFloatUnsafe));
                tile.SetSize(size);
            }
        }
    }
}
