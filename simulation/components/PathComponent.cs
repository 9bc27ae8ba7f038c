using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A champion's walking state: the step it is on and whether path finding handles it.</summary>
public sealed class PathComponent : DataComponent
{
    /// <summary>The tile the champion walks to, reserved for it.</summary>
    public BoardTile TargetTile = null!;

    /// <summary>The tile the current step started from.</summary>
    public BoardTile OriginTile = null!;

    public bool HasReachedDestination = true;

    /// <summary>Path finding and movement handle the champion.</summary>
    public bool IsEnabled = true;

    /// <summary>Seconds before path finding tries again.</summary>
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

    public void SetOriginTargetTiles(BoardTile originTile, BoardTile targetTile)
    {
        OriginTile = originTile;
        TargetTile = targetTile;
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
        TargetTile = null!;
        OriginTile = null!;
        HasReachedDestination = true;
        IsEnabled = true;
    }
}
