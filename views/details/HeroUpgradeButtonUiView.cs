/*
 * Init picks one of two states: at the last level it hides the button, its texts and the marker,
 * otherwise it writes the price and lets EnableUpgradeButton apply the look. EnableUpgradeButton
 * changes neither the price nor the button's visibility, so it can be called alone when only the
 * availability changes. Clicks are not handled here; the owning screen listens to UpgradeButton
 * itself.
 */
using System.Globalization;
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>The upgrade button of a hero or champion with its soft-currency price; an unaffordable upgrade is tinted and stops pulsing.</summary>
public sealed class HeroUpgradeButtonUiView : Component
{
    public ButtonComponent UpgradeButton { get; set; } = null!;

    public Label UpgradeButtonText { get; set; } = null!;

    public Label AboveUpgradeButtonText { get; set; } = null!;

    public Image UpgradeButtonCoinImage { get; set; } = null!;

    public Image UpgradeButtonBaseImage { get; set; } = null!;

    /// <summary>The level-up marker, shown while the upgrade can be bought.</summary>
    public SceneObject LevelUpImage { get; set; } = null!;

    public TextStyleComponent UpgradePriceText { get; set; } = null!;

    public TextBaseStyleComponent DefaultTextStyle { get; set; } = null!;

    public TextBaseStyleComponent HeroAlreadyUpgradedTextStyle { get; set; } = null!;

    public TimelineDirector? UpgradeButtonPulseTimeline { get; set; }

    public void Init(bool isUpgradeAvailable, int amountOfSoftCurrencyNeeded, bool isHeroMaxLevel)
    {
        UpgradeButton.SceneObject.SetActive(!isHeroMaxLevel);
        UpgradeButtonText.SceneObject.SetActive(!isHeroMaxLevel);
        AboveUpgradeButtonText.SceneObject.SetActive(!isHeroMaxLevel);
        if (isHeroMaxLevel)
        {
            // The early return skips EnableUpgradeButton, which otherwise sets the marker, so one
            // left on by an earlier fill has to be hidden here.
            LevelUpImage.SetActive(false);
            return;
        }
        UpgradeButtonText.Text = amountOfSoftCurrencyNeeded.ToString(CultureInfo.InvariantCulture);
        EnableUpgradeButton(isUpgradeAvailable);
    }

    public void EnableUpgradeButton(bool isEnabled)
    {
        UpgradePriceText.BaseStyleObject = isEnabled ? DefaultTextStyle : HeroAlreadyUpgradedTextStyle;
        var tint = isEnabled ? Color.White : Color.Magenta;
        UpgradeButtonBaseImage.Color = tint;
        UpgradeButtonCoinImage.Color = tint;
        LevelUpImage.SetActive(isEnabled);
        UpgradeButton.Enabled = isEnabled;
        // The pulse timeline is optional and is therefore handled last: by now the style, tint,
        // marker and enabled state are all applied.
        if (UpgradeButtonPulseTimeline is null) return;
        if (isEnabled) UpgradeButtonPulseTimeline.Play();
        else UpgradeButtonPulseTimeline.Stop();
    }
}
