/*
 * Checks which board tiles a highlighter recolours for a synergy or an artifact, and that a reset
 * takes the colours away. The constructor loads the content, builds a board view through the
 * nested tile provider, lists the champions standing on it and marks one tile as an error before
 * the test starts. A test then runs a highlighter inside the engine and compares the tiles' colour
 * types, and in places their sprite colours, with the synergy's configured colour. The board view
 * holds the outcome, so a new highlighter can be made for a call.
 */
using Engine.Assets;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Config;
using Tessarine.Testing.Content;

namespace Presentation.Tests.Tournament;

/// <summary>
/// The highlights over the content's champions on an 8 x 8 board: a Desert Knight and a Desert Archer on the player's
/// half, a Frost Sentinel there marked over the army limit, and a Forest Guard on the enemy's half.
/// </summary>
public sealed class TileHighlighterTests : IDisposable
{
    private readonly GameContent _content = GameContent.Load();
    private readonly BoardTiles _board;

    public TileHighlighterTests()
    {
        _board = new BoardTiles(_content);
        // The list is filled after the provider is built. Its last entry has a null champion id,
        // so the highlighter has to cope with a listed tile without a champion.
        _board.Tiles.AddRange([
            new TileInfo("DesertKnight", 0, 0, TileSide.Bottom), new TileInfo("DesertArcher", 1, 0, TileSide.Bottom),
            new TileInfo("FrostSentinel", 3, 1, TileSide.Bottom), new TileInfo("ForestGuard", 2, 5, TileSide.Top),
            new TileInfo(null, 4, 0, TileSide.Bottom)]);
        // Starting (3, 1) as Error lets a test tell a tile that was left alone from one that was
        // set back to Normal.
        _content.Engine.Do(() => _board.BoardView.SetTileColor(3, 1, TileColorType.Error));
    }

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData(TileSide.Bottom, "DesertKnight")]
    [InlineData(TileSide.Top, "ForestGuard")]
    public void A_class_synergy_colours_only_that_sides_champions_of_the_class_and_never_an_over_limit_tile(TileSide side, string highlighted)
    {
        _content.Engine.Do(() => Highlighter().HighlightTilesAffectedBySynergy("Knights", side));
        // Single throws if the champion is listed on no tile or on two, so the expected position
        // is unambiguous.
        var expected = _board.Tiles.Where(t => t.ChampionId == highlighted).Select(t => (t.BoardPositionX, t.BoardPositionY)).Single();
        foreach (var tile in _board.BoardView.Tiles)
        {
            // For the Bottom case this expects Class at (0, 0), Error at (3, 1) and Normal on the
            // other 62 of the 64 tiles.
            var type = tile.BoardPosition == expected ? TileColorType.Class : tile.BoardPosition == (3, 1) ? TileColorType.Error : TileColorType.Normal;
            Assert.Equal(type, tile.ColorType);
        }
        Assert.Equal(SynergyColor("Knights"), Tile(expected.BoardPositionX, expected.BoardPositionY).TileSprite!.Color);
    }

    [Theory]
    [InlineData("DesertIdol", TileColorType.Origin, "Desert")]
    [InlineData("KnightsCrest", TileColorType.Class, "Knights")]
    public void An_artifact_that_boosts_a_class_or_an_origin_colours_its_champions_in_that_synergys_colour(string artifact, TileColorType type, string synergy)
    {
        _content.Engine.Do(() => Highlighter().HighlightTilesAffectedByArtifact(artifact, TileSide.Bottom));
        // The origin covers both Desert champions, at (0, 0) and (1, 0), while the class covers
        // just the knight at (0, 0).
        var affected = type == TileColorType.Origin ? new[] { (0, 0), (1, 0) } : [(0, 0)];
        foreach (var (x, y) in affected)
        {
            Assert.Equal(type, Tile(x, y).ColorType);
            Assert.Equal(SynergyColor(synergy), Tile(x, y).TileSprite!.Color);
        }
        Assert.Equal(TileColorType.Error, Tile(3, 1).ColorType);
        // The Forest Guard stands on the Top side and the artifact is applied to Bottom, so its
        // tile must stay Normal.
        Assert.Equal(TileColorType.Normal, Tile(2, 5).ColorType);
    }

    [Theory]
    [InlineData("Hourglass")]
    [InlineData("HuntersMark")]
    public void An_artifact_that_boosts_no_class_or_origin_leaves_the_board_unchanged(string artifact)
    {
        _content.Engine.Do(() => Highlighter().HighlightTilesAffectedByArtifact(artifact, TileSide.Bottom));
        Assert.All(_board.BoardView.Tiles, t => Assert.Equal(t.BoardPosition == (3, 1) ? TileColorType.Error : TileColorType.Normal, t.ColorType));
    }

    [Fact]
    public void Resetting_gives_every_tile_of_the_board_its_normal_colour()
    {
        _content.Engine.Do(() =>
        {
            var highlighter = Highlighter();
            highlighter.HighlightTilesAffectedBySynergy("Desert", TileSide.Bottom);
            highlighter.ResetAllTileColors();
        });
        // The check visits the five listed positions. Among them (0, 0) and (1, 0) were coloured
        // by the highlight and (3, 1) began as Error, so the reset has something to undo.
        Assert.All(_board.Tiles, t => Assert.Equal(TileColorType.Normal, Tile(t.BoardPositionX, t.BoardPositionY).ColorType));
    }

    private TileHighlighter Highlighter() => new(_content.Configurations, _board);

    private TileWorldView Tile(int x, int y) => _board.BoardView.GetTile(x, y)!;

    private Engine.Color SynergyColor(string id) => _content.View<SynergyViewConfig>(new AssetReference($"views/synergies/{id}")).Color;

    private sealed class BoardTiles : IBoardTileProvider
    {
        public BoardTiles(GameContent content)
        {
            var data = new BoardComponent();
            data.Initialize(new BoardSpecification { Width = 8, Height = 8, TileSize = Fix.One });
            var template = content.Engine.Loop.Assets.RegisterTemplate("test/highlight/tile", static root =>
            {
                var view = root.AddComponent<TileWorldView>();
                view.TileSprite = root.AddComponent<SpriteRenderer>();
            });
            // Init receives the board data and uses the template set on the view, so the data is
            // sized and the template registered before this step.
            content.Engine.Do(() =>
            {
                BoardView = new SceneObject("Board").AddComponent<BoardWorldView>();
                BoardView.TileTemplate = template;
                BoardView.Init(data, new SceneObject("Camera").AddComponent<Camera>());
            });
        }

        /// <summary>
        /// Assigned within the constructor's Do call, which has finished when the constructor
        /// returns, so callers may treat it as not null.
        /// </summary>
        public BoardWorldView BoardView { get; private set; } = null!;

        public List<TileInfo> Tiles { get; } = [];

        /// <summary>
        /// Returns the live list, not a copy, so entries added after construction are seen.
        /// </summary>
        public List<TileInfo> GetAllTiles() => Tiles;
    }
}
