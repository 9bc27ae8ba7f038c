/*
 * Feeds the developer menu from values held in memory, partly through attributed members and
 * partly through named entries looked up at run time. For a named entry, the type of the stored
 * value decides the type reported, the top of its slider and how a new value is written back.
 */
using Quenlark.DeveloperTools.Settings;

namespace Quenlark.Tessarine.Content.DevTools.TestScenes;

/// <summary>Sample data with one of each control: a toggle, whole-number and power-law sliders, a text line and run-time entries.</summary>
[DebugClass(TabButtonText = "SampleTuning")]
public sealed class SampleTuningMenu : IDebugDynamicFields
{
    private readonly Dictionary<string, object> entries = new(StringComparer.Ordinal)
    {
        ["KnightUnlocked"] = true,
        ["ArcherUnlocked"] = false,
        ["SoftCurrency"] = 1250,
        ["HeroHealth"] = 0.75f,
    };

    [DebugMethod]
    public void AddCoins() => Coins += 200;

    [DebugMethod(ButtonText = "ResetRound")]
    public void ResetRound() => Round = 1;

    [DebugField]
    public bool ShowHash { get; set; } = true;

    [DebugField(MinimumValue = 1, MaximumValue = 30)]
    public int Round { get; set; } = 7;

    [DebugField(MinimumValue = 0, MaximumValue = 10000, LogarithmicSlider = true)]
    public int Coins { get; set; } = 625;

    [DebugLabel]
    public string Status => $"round {Round}, {Coins} coins";

    public string[] GetDynamicFields() => [.. entries.Keys];

    public Type GetType(string field) => entries[field].GetType();

    public object GetValue(string field) => entries[field];

    /// <summary>
    /// An int entry expects a boxed float, rounds it to a whole number (halves go to even, so 2.5
    /// gives 2) and stays an int, which keeps its reported type and slider range unchanged.
    /// </summary>
    public void SetValue(string field, object value) =>
        entries[field] = entries[field] is int ? (int)MathF.Round((float)value) : value;

    public float SliderMaximumValue(string field) => entries[field] is int ? 10000f : 1f;
}
