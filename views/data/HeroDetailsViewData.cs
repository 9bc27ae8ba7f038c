namespace Quenlark.Tessarine.Views.Data;

/// <summary>One hero of the hero details screen's selection panel.</summary>
public sealed class HeroDetailsViewData(HeroViewData heroViewData, bool isHeroActive, string heroId, bool isHeroUpgradable)
{
    public HeroViewData HeroViewData { get; } = heroViewData;

    public bool IsHeroActive { get; } = isHeroActive;

    public string HeroId { get; } = heroId;

    public bool IsHeroUpgradable { get; } = isHeroUpgradable;
}
