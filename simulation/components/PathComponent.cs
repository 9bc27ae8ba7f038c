using Engine.Ecs;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>
/// A champion's walking state: the step it is on and whether path finding handles it. A diagonal
/// step cuts the crossing diagonal of the board's graph so that no other champion steps through it;
/// the component remembers its cut and restores it whenever the step ends for any reason: the next
/// step or anchor, a jump or teleport, the champion's death, or the component's reset (the board
/// lives for the whole run, so a cut left behind would reach later battles).
/// </summary>
public sealed class PathComponent : DataComponent
{
    private BoardComponent? _cutBoard;
    private BoardTile? _cutTileA;
    private BoardTile? _cutTileB;

    /// <summary>The tile the champion walks to, reserved for it.</summary>
    public BoardTile TargetTile = null!;

    /// <summary>The tile the current step started from.</summary>
    public BoardTile OriginTile = null!;

    public bool HasReachedDestination = true;

    /// <summary>Path finding and movement handle the champion.</summary>
    public bool IsEnabled = true;

    /// <summary>Seconds before path finding tries again; cleared on reset, so a reused component never starts asleep.</summary>
    public Fix SleepTimer;

    public enum TileLinkOperation
    {
        Add = 0,
        Remove = 1,
    }

    /// <summary>
    /// Anchors the path on the tile. Resets the component first, so a champion's path component
    /// carries <c>ComponentId</c> -1 and the null entity for its whole life and stays out of the frame hash.
    /// </summary>
    public void Initialize(BoardTile currentTile)
    {
        Reset();
        IsEnabled = true;
        TargetTile = currentTile;
        OriginTile = currentTile;
    }

    /// <summary>Places the path somewhere else; a diagonal cut by the abandoned step is restored.</summary>
    public void SetOriginTargetTiles(BoardTile originTile, BoardTile targetTile)
    {
        RestoreDiagonalLinks();
        OriginTile = originTile;
        TargetTile = targetTile;
    }

    /// <summary>
    /// Records a new step, in this order: restores the diagonal the previous step cut; refuses a
    /// step whose link is cut (the champion stays on <paramref name="originTile"/>); cuts the
    /// crossing diagonal of a diagonal step; reserves the target tile for <paramref name="entity"/>
    /// at once, so champions handled later in the same tick see it taken; stores both tiles.
    /// Callers pass the component's own <see cref="OriginTile"/> as origin for a real step (path
    /// finding anchors the path on the champion's tile first), since the cut is taken around it.
    /// </summary>
    public void SetTargetTilePath(BoardComponent board, BoardTile originTile, BoardTile targetTile, EcsEntity entity)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(originTile);
        ArgumentNullException.ThrowIfNull(targetTile);
        RestoreDiagonalLinks();
        if (!board.AreLinked(originTile, targetTile))
            targetTile = originTile;
        var step = new FixVec2(targetTile.X - originTile.X, targetTile.Y - originTile.Y);
        if (step.GetMagnitude() > Fix.One)
            SetDiagonalLinks(board, step, TileLinkOperation.Remove);
        targetTile.EntityInside = entity;
        TargetTile = targetTile;
        OriginTile = originTile;
    }

    /// <summary>
    /// Adds or removes, both ways, the link between the two tiles that a diagonal step from
    /// <see cref="OriginTile"/> in <paramref name="diagonalDirection"/> crosses: (origin X + dx, origin Y)
    /// and (origin X, origin Y + dy). Nothing when either is off the board. A removal is remembered
    /// (replacing, after restoring it, any cut held before) until the links are added back.
    /// </summary>
    public void SetDiagonalLinks(BoardComponent board, FixVec2 diagonalDirection, TileLinkOperation linkOperation)
    {
        ArgumentNullException.ThrowIfNull(board);
        var a = board.GetTile(OriginTile.X + diagonalDirection.X.AsInt, OriginTile.Y);
        var b = board.GetTile(OriginTile.X, OriginTile.Y + diagonalDirection.Y.AsInt);
        if (a is null || b is null)
            return;
        if (linkOperation == TileLinkOperation.Remove)
        {
            RestoreDiagonalLinks();
            board.RemoveLink(a, b);
            board.RemoveLink(b, a);
            _cutBoard = board;
            _cutTileA = a;
            _cutTileB = b;
        }
        else
        {
            board.AddLink(a, b);
            board.AddLink(b, a);
            if (ReferenceEquals(board, _cutBoard) && IsCutBetween(a, b))
                ForgetCut();
        }
    }

    /// <summary>
    /// Adds back the links of the diagonal this path cut, if any. A board that no longer holds the
    /// tiles (reset at the end of the world) is left alone.
    /// </summary>
    public void RestoreDiagonalLinks()
    {
        if (_cutBoard is not { } board)
            return;
        var a = _cutTileA!;
        var b = _cutTileB!;
        ForgetCut();
        if (!ReferenceEquals(board.GetTile(a.X, a.Y), a) || !ReferenceEquals(board.GetTile(b.X, b.Y), b))
            return;
        board.AddLink(a, b);
        board.AddLink(b, a);
    }

    public override int GetVerificationHash() =>
        StartHash()
            .AddOwn(TargetTile)
            .AddOwn(OriginTile)
            .Add(HasReachedDestination)
            .Add(IsEnabled)
            .Add(SleepTimer)
            .Value;

    protected override void OnReset()
    {
        RestoreDiagonalLinks();
        TargetTile = null!;
        OriginTile = null!;
        HasReachedDestination = true;
        IsEnabled = true;
        SleepTimer = Fix.Zero;
    }

    private bool IsCutBetween(BoardTile a, BoardTile b) =>
        (ReferenceEquals(a, _cutTileA) && ReferenceEquals(b, _cutTileB))
        || (ReferenceEquals(a, _cutTileB) && ReferenceEquals(b, _cutTileA));

    private void ForgetCut()
    {
        _cutBoard = null;
        _cutTileA = null;
        _cutTileB = null;
    }
}
