using Engine.Assets;
using Engine.Audio;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The Startup screen's view: the loading bar, and the assets the boot routine needs before any catalogue is
/// loaded, named by key so the routine loads them in its own batches.
/// </summary>
public sealed class StartupStateUiView : BaseStateUiView
{
    public SkewedRectangleComponent LoadingBar { get; set; } = null!;

    public AssetReference CatalogIndex { get; set; } = AssetReference.Unset;

    public AssetReference GlobalShaderVariantCollection { get; set; } = AssetReference.Unset;

    public AssetReference SimulationWorldViewTemplate { get; set; } = AssetReference.Unset;

    public AssetReference SimulationUiViewTemplate { get; set; } = AssetReference.Unset;

    public AssetReference ChampionUpgradePricelistJson { get; set; } = AssetReference.Unset;

    public AssetReference HeroUpgradePricelistJson { get; set; } = AssetReference.Unset;

    public AssetReference BattleRewardListJson { get; set; } = AssetReference.Unset;

    public AssetReference TutorialChoiceOneConfig { get; set; } = AssetReference.Unset;

    public AssetReference TutorialChoiceTwoConfig { get; set; } = AssetReference.Unset;

    public AudioMixer? AudioMixer { get; set; }

    /// <exception cref="ArgumentOutOfRangeException">The progress is outside 0 to 1.</exception>
    public void SetProgress(float progress)
    {
        if (progress is < 0f or > 1f) throw new ArgumentOutOfRangeException(nameof(progress), "Should be between 0 and 1");
        LoadingBar.SetFillAmount(progress);
    }
}
