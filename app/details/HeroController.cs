using System.Numerics;
using Engine;
using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers;

/// <summary>The 3D hero standing on Home's podium: one at a time, replaced when the army's hero changes.</summary>
public sealed class HeroController
{
    /// <summary>The shadow's hinge on the podium: ten degrees past flat, leaning toward Home's camera in front of the hero.</summary>
    public static readonly Vector3 ShadowEulerAngles = new(100f, 0f, 0f);

    private readonly HeroesCatalog heroesCatalog;
    private HeroWorldView? heroWorldView;
    private string? currentHeroId;

    public HeroController(HeroesCatalog heroesCatalog)
    {
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        this.heroesCatalog = heroesCatalog;
    }

    /// <summary>The hero shown, or null.</summary>
    public HeroWorldView? HeroWorldView => heroWorldView;

    /// <summary>Shows <paramref name="heroId"/> under <paramref name="parent"/>; the hero already shown stays as it is.</summary>
    /// <exception cref="ArgumentNullException">No id.</exception>
    /// <exception cref="ArgumentException">The id is not in the heroes catalogue.</exception>
    public async Task LoadHeroAsync(string heroId, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(heroId);
        ArgumentNullException.ThrowIfNull(parent);
        var entry = heroesCatalog.GetEntry(heroId) ?? throw new ArgumentException("Hero with id " + heroId + " not found in the catalog", nameof(heroId));
        if (string.Equals(heroId, currentHeroId, StringComparison.Ordinal)) return;
        if (heroWorldView is not null) Destroy();
        currentHeroId = heroId;
        using var loader = new AssetLoader(entry.ViewConfig);
        var config = await loader.LoadAsync<HeroViewConfig>()
            ?? throw new InvalidDataException($"'{entry.ViewConfig.Key}' is not a hero view configuration");
        // A newer call chose another hero while this one loaded: that one shows, not this.
        if (!string.Equals(heroId, currentHeroId, StringComparison.Ordinal) || heroWorldView is not null) return;
        var template = parent.SceneObject.Engine.Assets.GetTemplate(config.HeroWorldViewTemplate.Key);
        var instance = SceneObject.Instantiate(template, parent.SceneObject);
        var view = heroWorldView = instance.GetComponent<HeroWorldView>()
            ?? throw new InvalidDataException($"The template '{template.Name}' holds no hero world view");
        view.PlayIntroFx();
        view.SetIdleActionEnabled(true);
        if (view.ShadowTransform is { } shadow)
        {
            shadow.LocalRotation = Quaternion.CreateFromYawPitchRoll(
                ShadowEulerAngles.Y * Mathf.Deg2Rad, ShadowEulerAngles.X * Mathf.Deg2Rad, ShadowEulerAngles.Z * Mathf.Deg2Rad);
        }
    }

    public void SetGlowEnabled(bool glowEnabled) => heroWorldView?.SetGlowEnabled(glowEnabled);

    /// <summary>Takes the hero off the podium; the next load shows its hero afresh.</summary>
    public void Destroy()
    {
        heroWorldView?.SceneObject.Destroy();
        heroWorldView = null;
        currentHeroId = null;
    }
}
