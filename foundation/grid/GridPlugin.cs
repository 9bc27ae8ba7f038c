using Engine.Scene;
using Quenlark.Common.Utils;
using Quenlark.Util;

namespace Quenlark.Grid;

/// <summary>The grid's native calls: the cached grid, and the receiver of fresh downloads.</summary>
public sealed class GridPlugin : Component
{
    public const string Tag = nameof(GridPlugin);

    public GridManager? GridManager { get; set; }

    /// <summary>The grid JSON the native side has cached, or nothing.</summary>
    public string? LoadGridData() => AndroidPluginManager.Instance.ActivityCall<string?>("loadGridData");

    /// <summary>Message receiver: the native side downloaded a fresh grid.</summary>
    public void _OnFreshGridDataDownload(string jsonData)
    {
        Assert.NotNull(GridManager, "GridManager");
        GridManager.OnFreshDataDownload(jsonData);
    }

    /// <summary>Tells the native side when the news were last seen.</summary>
    public void UpdateNewsTimestamp(DateTime time) =>
        AndroidPluginManager.Instance.ActivityCall("updateNewsTimestamp", TimeUtils.ToTimeMillis(time));
}
