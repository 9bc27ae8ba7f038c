/*
 * Maps a range of levels to one shield sprite, with the sprite read from JSON by its key.
 */
using System.Text.Json.Serialization;
using Engine.UI;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>The level shield sprite of an inclusive range of levels.</summary>
public sealed record LevelIconData
{
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? LevelSprite { get; init; }

    public int MinimumRequiredLevel { get; init; }

    public int MaximumRequiredLevel { get; init; }

    /// <summary>
    /// With a range of 5 to 9, levels 5 and 9 match and 10 does not.
    /// </summary>
    public bool IsLevelInRange(int level) => MinimumRequiredLevel <= level && level <= MaximumRequiredLevel;
}
