/*
 * Carries a hero's level and icon to the views showing them.
 */
using Engine.UI;

namespace Quenlark.Tessarine.Views.Data;

public sealed class HeroViewData
{
    public int HeroLevel { get; set; }

    public Sprite? HeroIcon { get; set; }
}
