/*
 * Checks the hero info block: SetHeroDetails fills in health, army size, their gains for the next
 * level and the ability texts, and EnableIncreaseTexts hides the gains separately. The static Info
 * builds the wired view and also serves the tests of the hero details screen, so a change to its
 * labels affects both.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;

namespace Views.Tests.Details;

public sealed class HeroInfoUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_details_show_the_numbers_and_the_next_levels_gains_which_hide_on_their_own()
    {
        _engine.Do(() =>
        {
            var info = Info();
            // The ability texts start hidden, so the check on the passive text further down also
            // shows that filling in the details brings it back.
            info.SetAbilityTextVisibility(false);
            info.SetHeroDetails(new HeroInfoViewData
            {
                MaxHealth = 1250,
                HealthIncreaseInNextLevel = 150,
                MaximumNumberOfChampionUnits = 4,
                AdditionalChampionUnitsInNextLevel = 1,
                PassiveAbilityText = "Allies gain 10% health.",
                TriggeredAbilityText = "Stuns the front row.",
            });
            Assert.Equal(("1250", "+150", "4", "+1"), (info.MaxHealthText.Text, info.HealthIncreaseInNextLevelText.Text,
                info.MaximumNumberOfChampionUnitsText.Text, info.AdditionalChampionUnitsInNextLevelText.Text));
            Assert.True(info.MaxHealthText.SceneObject.ActiveSelf);
            info.EnableIncreaseTexts(false);
            Assert.False(info.HealthIncreaseInNextLevelText.SceneObject.ActiveSelf);
            Assert.True(info.PassiveAbilityText.SceneObject.ActiveSelf);
        });
    }

    /// <summary>
    /// With a parent the labels go onto that object, which the details screen needs while its
    /// template is built; with null a new canvas carries them. Both users call it inside the
    /// engine's Do.
    /// </summary>
    internal static HeroInfoUiView Info(SceneObject? parent = null)
    {
        var root = parent ?? UiObjects.CreateCanvas("Info").SceneObject;
        var info = root.AddComponent<HeroInfoUiView>();
        Label Text(string name) => root.AddStretched(name).AddLabel("", 40f, Color.White);
        info.HeroName = Text("Name");
        info.HeroRarity = Text("Rarity");
        info.MaxHealthText = Text("Health");
        info.HealthIncreaseInNextLevelText = Text("Health gain");
        info.MaximumNumberOfChampionUnitsText = Text("Army");
        info.AdditionalChampionUnitsInNextLevelText = Text("Army gain");
        info.PassiveAbilityText = Text("Passive");
        info.TriggeredAbilityText = Text("Triggered");
        info.HeroImage = root.AddStretched("Portrait").AddImage(Color.White);
        return info;
    }
}
