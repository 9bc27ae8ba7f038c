/*
 * Builds the champion and hero details screens and some of their widgets in engines made for each
 * test, and checks what their texts, bars and icons show before, during and after their timelines.
 * Upgrades and hero switches reveal new numbers at set moments, so the tests read the texts at
 * chosen frames on either side of those moments. The views announce such a moment through an
 * event, and in the upgrade test the handler attached there applies the new value. The last test
 * checks layout alone.
 */
using System.Numerics;
using Content.Tests.Screens;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Details;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Rewards;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Content.Details.TestScenes;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Content.Tests.Hub;

[Collection(nameof(HubScenes))]
public sealed class DetailsScenesTests
{
    [Fact]
    public void The_champion_details_show_the_numbers_of_its_level_and_the_level_up_asks_for_the_new_ones()
    {
        using var app = HubScenes.ContentEngine();
        ChampionDetailsTestScene scene = null!;
        app.Do(() => scene = ChampionDetailsTestScene.Build());
        // The scene loads its data over several frames, so the engine is stepped until the task
        // completes, within the limit of 200. The next line then shows the load's own exception if
        // it failed.
        app.RunUntil(() => scene.Loaded.IsCompleted, 200);
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        var view = scene.View;
        var numbers = view.ChampionDetailsInfoUiView.ChampionDetailsAbilityInfoUiView;
        // The third number fits the first two: 10 times 0.75 is 7.5, shown as 8.
        Assert.Equal(("10", "0.75", "8"), (numbers.DamageText.Text, numbers.AttackSpeedText.Text, numbers.DpsText.Text));
        Assert.Equal("3 / 5", view.ProgressBarUiView.CardDuplicatesToUpgrade.Text);
        Assert.NotNull(view.ChampionDetailsInfoUiView.ChampionTexture.Sprite);

        var updates = 0;
        app.Do(() =>
        {
            // Subscribed before the effects start, so a signal in their first frame is counted;
            // the 30 frames must bring exactly one.
            view.OnUpdateViewSignalReceived += () => updates++;
            view.PlayUpgradeHeroEffects();
        }).RunFrames(30);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void Before_their_data_the_cards_bar_reads_empty_and_the_hero_card_paints_no_blank_icon()
    {
        using var app = HubScenes.ContentEngine();
        HeroProgressBarUiView bar = null!;
        HeroRewardUiView card = null!;
        app.Do(() =>
        {
            // Sprites and reward timelines have to be registered before the widgets are built
            // below.
            ContentSprites.Register();
            RewardTimelines.Register(Engine.Loop.EngineLoop.Current.Assets);
            var root = new SceneObject("FirstFrame");
            HubKit.ScreenCanvas(root);
            bar = DetailsWidgetTemplates.BuildProgressBar(root, Vector2.Zero);
            card = RewardCardTemplates.BuildHeroCard(root.AddRect("Card", new Vector2(0.5f), Vector2.Zero, RewardCardTemplates.CardSize).SceneObject, HubKit.Rare);
        }).RunFrames(1);
        // No data has been given yet, so the bar must hide its max-level parts and show no fill,
        // and the icon image must be off.
        Assert.False(bar.MaxHeroLevelText.SceneObject.ActiveSelf);
        Assert.False(bar.HeroMaxProgressBar.SceneObject.ActiveSelf);
        Assert.Equal(0f, bar.HeroCurrentProgressBar.FillAmount);
        Assert.False(card.HeroUiView.HeroIconImage.Enabled);

        // Giving the view an icon switches the image on, which shows that it was only waiting for
        // data.
        app.Do(() => card.HeroUiView.Initialize(new HeroViewData { HeroIcon = Sprites.Get("icons/star"), HeroLevel = 1 })).RunFrames(1);
        Assert.True(card.HeroUiView.HeroIconImage.Enabled);
    }

    [Fact]
    public void The_hero_switch_shows_the_new_heros_numbers_at_its_middle_and_the_level_up_reveals_them_one_by_one()
    {
        using var app = new HeadlessEngine();
        HeroDetailsStateUiView view = null!;
        var info = new HeroInfoViewData { HeroName = "Seren", HeroRarity = "RARE", MaxHealth = 900, MaximumNumberOfChampionUnits = 4, HeroLevel = 2 };
        app.Do(() =>
        {
            view = HeroDetailsTestScene.Build();
            view.SetHero(new HeroViewConfig(), info, canUpgradeHero: true);
            view.PlaySwitchHeroTimeLine();
        }).RunFrames(4);
        // Four frames in, the health still reads the 1250 from before the switch although SetHero
        // was already given 900. The new numbers arrive only later in the timeline.
        Assert.Equal(("Seren", "1250"), (view.HeroInfoUiView.HeroName.Text, view.HeroInfoUiView.MaxHealthText.Text));
        app.RunFrames(20);
        Assert.Equal(("900", "4"), (view.HeroInfoUiView.MaxHealthText.Text, view.HeroInfoUiView.MaximumNumberOfChampionUnitsText.Text));

        app.Do(() =>
        {
            // As the controller maps them: each signal re-applies one part of the hero last given.
            view.HeroInfoUiView.OnUpgradeHpRequestSignalReceived += view.SetHeroHp;
            view.HeroInfoUiView.OnUpgradeArmyRequestSignalReceived += view.SetHeroArmy;
            view.SetHero(new HeroViewConfig(), new HeroInfoViewData { HeroName = "Seren", MaxHealth = 1000, MaximumNumberOfChampionUnits = 5, HeroLevel = 3 }, true);
            view.PlayUpgradeHeroEffects();
        }).RunFrames(24);
        // After 24 frames the health signal has come and the army signal has not: 1000 is shown
        // beside the old 4. Twelve frames later the army reads 5.
        Assert.Equal(("1000", "4"), (view.HeroInfoUiView.MaxHealthText.Text, view.HeroInfoUiView.MaximumNumberOfChampionUnitsText.Text));
        app.RunFrames(12);
        Assert.Equal("5", view.HeroInfoUiView.MaximumNumberOfChampionUnitsText.Text);
    }

    [Fact]
    public void The_health_and_army_gains_start_at_one_column_clear_of_their_widest_values()
    {
        using var app = new HeadlessEngine();
        HeroDetailsStateUiView view = null!;
        // Lets the opening motion run before positions are measured.
        app.Do(() => view = HeroDetailsTestScene.Build()).RunFrames(40);
        app.Do(() =>
        {
            var info = view.HeroInfoUiView;
            // The widest a hero's numbers get: four-digit health and its gain.
            (info.MaxHealthText.Text, info.HealthIncreaseInNextLevelText.Text) = ("1750", "+150");
            var gains = new[] { info.HealthIncreaseInNextLevelText, info.AdditionalChampionUnitsInNextLevelText };
            // Each gain's box stands at the same place in its cell: its first character must too.
            Assert.Equal(gains[0].RectTransform.AnchoredPosition.X, gains[1].RectTransform.AnchoredPosition.X, 0.01f);
            // Equal boxes do not make equal text starts: centred or right-aligned text would begin
            // further right in the shorter gain. The left edge of the first glyph is therefore
            // compared too.
            Assert.Equal(gains[0].Layout.Glyphs[0].Box.XMin, gains[1].Layout.Glyphs[0].Box.XMin, 0.01f);
            // Pairs each value with its own gain, since the two must fit side by side in one cell.
            foreach (var (value, gain) in new[] { (info.MaxHealthText, gains[0]), (info.MaximumNumberOfChampionUnitsText, gains[1]) })
            {
                LayoutAssert.FitsOnOneLine(value);
                LayoutAssert.FitsOnOneLine(gain);
                LayoutAssert.DoNotOverlap(value.RectTransform, gain.RectTransform);
            }
        });
    }
}
