using Quenlark.Json;
using Quenlark.Util;

namespace Quenlark.Common.Utils;

/// <summary>
/// Keeps running times in the preferences as a JSON array of {"id": id, "time": ticks} objects, every leaf a
/// quoted string: [ {"id":"!start", "time":"0"} ].
/// </summary>
public class RunningTimesStorage(string runningTimesPrefKey)
{
    public const string IdJsonKey = "id";
    public const string TimeJsonKey = "time";

    public string PrefKey { get; } = runningTimesPrefKey ?? throw new ArgumentNullException(nameof(runningTimesPrefKey));

    /// <summary>
    /// The stored running times in stored order; a later entry of an id overwrites an earlier one. Entries without
    /// an id or a readable tick count are skipped; a missing or unreadable entry gives an empty map.
    /// </summary>
    public virtual OrderedDictionary<string, TimeSpan> LoadRunningTimes()
    {
        var runningTimes = new OrderedDictionary<string, TimeSpan>(StringComparer.Ordinal);
        var stored = JsonNodeUtils.EnsureJsonArray(UserPrefs.GetJson(PrefKey, null));
        if (stored is null) return runningTimes;
        foreach (var entry in stored)
        {
            if (entry[IdJsonKey] is not JsonLeaf id || entry[TimeJsonKey] is not { } time || !time.TryGetLong(out var ticks)) continue;
            runningTimes[id.Value] = TimeSpan.FromTicks(ticks);
        }
        return runningTimes;
    }

    /// <summary>Stores one object per entry in the map's order; <paramref name="write"/> flushes the preferences.</summary>
    public virtual void SaveRunningTimes(IEnumerable<KeyValuePair<string, TimeSpan>> idRunningTimes, bool write)
    {
        var stored = new JsonArray();
        foreach (var (id, time) in idRunningTimes) stored.Add(new JsonObject { [IdJsonKey] = id, [TimeJsonKey] = time.Ticks });
        UserPrefs.SetJson(PrefKey, stored);
        if (write) UserPrefs.SaveDelayed(1.2f);
    }
}
