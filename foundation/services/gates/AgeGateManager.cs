using Quenlark.Analytics.Warehouse;

namespace Quenlark.Common.Gates;

/// <summary>Whether the player passed the age gate (unset until the native side says) and whether it must show anyway.</summary>
public sealed class AgeGateManager
{
    public const string Tag = nameof(AgeGateManager);

    public bool? IsPassedInternal { get; private set; }

    public bool? IsPassed
    {
        get => IsPassedInternal;
        set => IsPassedInternal = value;
    }

    public GatePlugin? GatePlugin { get; set; }

    public WarehouseTracker? WarehouseTracker { get; set; }

    public bool IsShowForcingly { get; set; }
}
