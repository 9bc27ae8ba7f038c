using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A hero's icon with its level and level shield.</summary>
public sealed class HeroUiView : Component
{
    public Image HeroIconImage { get; set; } = null!;

    public Label HeroLevelText { get; set; } = null!;

    public CharacterLevelComponent? CharacterLevelComponent { get; set; }

    public void Initialize(HeroViewData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        HeroIconImage.Sprite = data.HeroIcon;
        // A card's template may keep the icon hidden until it has a sprite to show.
        if (data.HeroIcon is not null) HeroIconImage.Enabled = true;
        HeroLevelText.Text = data.HeroLevel.ToString(CultureInfo.InvariantCulture);
        CharacterLevelComponent?.SetLevelSprite(data.HeroLevel);
    }
}
