using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>One square of the board: its place and who stands on or has reserved it.</summary>
public sealed class BoardTile : IVerifiable
{
    private readonly Fix _size;
    private readonly Fix _extends;
    private FixVec2 _worldPositionOffset;
    private bool _isObstacle;
    // The hash term for a free and for a held tile: every term but IsEmpty only changes with the offset or the
    // obstacle flag, so both are folded once and the frame hash only asks who stands on the tile.
    private bool _termsValid;
    private int _termWhenEmpty;
    private int _termWhenHeld;

    public BoardTile(int x, int y, Fix size)
    {
        X = x;
        Y = y;
        _size = size;
        _extends = size / (Fix)2;
        Clear();
    }

    /// <summary>Column.</summary>
    public int X { get; }

    /// <summary>Row.</summary>
    public int Y { get; }

    /// <summary>Offset of the tile's half of the board in world units; zero until the presentation sets it.</summary>
    public FixVec2 WorldPositionOffset
    {
        get => _worldPositionOffset;
        set
        {
            _worldPositionOffset = value;
            _termsValid = false;
        }
    }

    /// <summary>The entity that stands on or has reserved the tile; the null handle when free.</summary>
    public EcsEntity EntityInside { get; set; }

    /// <summary>A blocked tile; no rule of the game sets it.</summary>
    public bool IsObstacle
    {
        get => _isObstacle;
        set
        {
            _isObstacle = value;
            _termsValid = false;
        }
    }

    /// <summary>The tile's centre in world units: (X, Y) * size, plus half a tile on both axes, plus the offset.</summary>
    public FixVec2 WorldPosition => new FixVec2(X, Y) * _size + _extends + WorldPositionOffset;

    /// <summary>Not an obstacle, and free or held by an entity that no longer lives.</summary>
    public bool IsEmpty
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        // The null handle has no world, so it is never alive: the liveness test alone tells both.
        get => !_isObstacle && !EntityInside.IsAlive();
    }

    public void Clear()
    {
        // Every tick clears every tile; storing the handle only when it holds an entity spares the write barrier.
        if (!EntityInside.IsNull()) EntityInside = EcsEntity.Null;
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}, {4}: {5}", "X", X, "Y", Y, "EntityInside", EntityInside);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int GetVerificationHash()
    {
        if (!_termsValid) FoldTerms();
        return IsEmpty ? _termWhenEmpty : _termWhenHeld;
    }

    private void FoldTerms()
    {
        _termWhenEmpty = Fold(isEmpty: true);
        _termWhenHeld = Fold(isEmpty: false);
        _termsValid = true;
    }

    private int Fold(bool isEmpty) =>
        HashFold.Start(WorldPosition.GetVerificationHash())
            .Add(WorldPositionOffset)
            .Add(IsObstacle)
            .Add(isEmpty)
            .Add(X)
            .Add(Y)
            .Add(_size)
            .Add(_extends)
            .Value;
}
