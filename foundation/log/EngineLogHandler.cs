using Quenlark.Threading;

namespace Quenlark.Util;

/// <summary>Holds the main executor the manager wiring hands over at start-up.</summary>
public static class EngineLogHandler
{
    public static MainExecutor? MainExecutor { get; set; }
}
