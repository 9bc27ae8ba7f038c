namespace Quenlark.Tessarine.Logic.BackendInitialization;

/// <summary>Where one start-up backend attempt stands, and how it ended.</summary>
public enum BackendInitializationStatus
{
    Idle = 0,
    LoadingGrid = 1,
    LoadingConfiguration = 2,
    Initialized = 3,
    NoConnection = 4,
    Timeout = 5,
    RequiresVersionUpdate = 6,
    Maintenance = 7,
    CriticalError = 8,
}
