using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>
/// The authored card layouts of the chest screen, one per reward count a chest can give: slot centres in
/// reference units from the centre of the cards' holder, and the holder's scale.
/// </summary>
public sealed class ChestRewardLayoutsConfig : DataAsset
{
    public IReadOnlyList<ChestRewardLayout> Layouts { get; set; } = [];

    /// <summary>Builds each layout's slots as children of <paramref name="holder"/> and gives their position sets, in authored order.</summary>
    public IReadOnlyList<ChestRewardPositionsConfig> CreatePositionsConfigs(SceneObject holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var configs = new List<ChestRewardPositionsConfig>(Layouts.Count);
        foreach (var layout in Layouts)
        {
            var slots = new List<Transform>(layout.Positions.Count);
            for (var i = 0; i < layout.Positions.Count; i++)
            {
                var slot = holder.AddRect($"Slot{layout.Positions.Count}-{i}", new Vector2(0.5f, 0.5f), layout.Positions[i].ToVector2(), Vector2.Zero);
                slots.Add(slot.Transform);
            }
            configs.Add(new ChestRewardPositionsConfig(slots, layout.Scale));
        }
        return configs;
    }
}

public sealed class ChestRewardLayout
{
    public IReadOnlyList<ChestRewardSlot> Positions { get; set; } = [];

    public float Scale { get; set; } = 1f;
}

/// <summary>A slot centre in reference units.</summary>
public sealed record ChestRewardSlot(float X, float Y)
{
    public Vector2 ToVector2() => new(X, Y);
}
