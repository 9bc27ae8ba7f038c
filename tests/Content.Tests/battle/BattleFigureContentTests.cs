/*
 * Walks the champion and hero catalogs, loads the view configuration each entry names,
 * instantiates its figure and compares parts, material colours and projectile with the content's
 * colour tables. For champions the expected origin and class come from the specification JSON
 * rather than the view configuration, so a configuration pointing at another origin's or class's
 * figure fails. A last test reads the battle overlay's bars and plates, partly from the pixels of
 * their sprites. The class fixture lends one loaded game to the tests here, so each figure is
 * built and destroyed inside Engine.Do and leaves nothing behind for the next test.
 */
using System.Text.Json;
using Engine;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;
using Tessarine.Testing.Content;

namespace Content.Tests.Battle;

/// <summary>Every figure the shipped view configurations name is the battle's own, in the character's colours.</summary>
[Collection(BattleCollection.Name)]
public sealed class BattleFigureContentTests(BattleContentFixture fixture) : IClassFixture<BattleContentFixture>
{
    /// <summary>
    /// Maps the last segment of a champion's class specification to the path of its weapon below
    /// the figure's root. The lookup throws for a class that has no entry, so a new class needs a
    /// line here before its champions can pass.
    /// </summary>
    private static readonly Dictionary<string, string> s_weaponParts = new()
    {
        ["Knight"] = "Rig/LeftWrist/Shield",
        ["Ranger"] = "Rig/LeftWrist/Bow",
        ["Mage"] = "Rig/RightWrist/Staff",
        ["Brute"] = "Rig/RightWrist/Blade",
    };

    /// <summary>
    /// Borrowed from the fixture, which disposes it after the last test of the class; a test must
    /// not dispose it itself.
    /// </summary>
    private readonly GameContent _content = fixture.Game;

    [Fact]
    public void Every_champion_stands_in_its_origin_colour_with_its_class_weapon_and_fires_in_its_origin_colour()
    {
        _content.Engine.Do(() =>
        {
            foreach (var entry in _content.Catalogs.ChampionsCatalog.GetAllEntries())
            {
                var config = _content.View<ChampionViewConfig>(entry.ViewConfig);
                // Origin and class are read from the specification, so the view configuration is
                // checked against a second source and not against itself.
                var (origin, championClass) = OriginAndClass(entry.SpecificationConfig.Key);
                var figure = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(config.ChampionWorldViewTemplate.Key));
                // A failed assertion throws out of the loop, and without the finally its figure
                // would stay in the engine that the following tests share.
                try
                {
                    var view = figure.GetComponent<ChampionWorldView>();
                    Assert.True(view is not null, $"{entry.Id}: its figure has no champion view");
                    Assert.NotNull(view.RagdollFxPlayer);
                    Assert.True(_content.Engine.Loop.Assets.IsLoaded(view.SynergyLineTemplate.Key), $"{entry.Id}: its figure draws no synergy line");
                    Assert.Equal(BattleFigures.OriginColors[origin], ColourOf(figure, "Rig/Body"));
                    Assert.True(figure.FindChild(s_weaponParts[championClass]) is not null, $"{entry.Id}: no {championClass} weapon");
                    // Read straight after instantiation, so this is the colour the ring starts
                    // with.
                    Assert.Equal(ArenaColors.Neutral, ColourOf(figure, "Rings/Ring1"));
                    // Since both keys are equal, the one projectile check below covers the
                    // ordinary and the special shot.
                    Assert.Equal(config.ProjectileTemplate, config.SpecialProjectileTemplate);
                    AssertProjectile(config.ProjectileTemplate.Key, BattleFigures.OriginColors[origin]);
                    Assert.Equal(BattleOverlayTemplates.ChampionOverlayKey, config.ChampionBattleUiView.Key);
                }
                finally
                {
                    figure.Destroy();
                }
            }
        });
        _content.Engine.RunFrames(1);
    }

    [Fact]
    public void Every_hero_stands_in_its_own_colour_and_fires_in_it()
    {
        // Collects the distinct body colours; a set drops repeats, which is what the count at the
        // end relies on.
        var bodies = new HashSet<Color>();
        _content.Engine.Do(() =>
        {
            foreach (var entry in _content.Catalogs.HeroesCatalog.GetAllEntries())
            {
                var config = _content.View<HeroViewConfig>(entry.ViewConfig);
                var figure = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(config.HeroWorldViewTemplate.Key));
                Assert.NotNull(figure.GetComponent<HeroWorldView>());
                var colour = ContentSprites.HeroColors[entry.Id!];
                Assert.Equal(colour, ColourOf(figure, "Rig/Body"));
                bodies.Add(colour);
                AssertProjectile(config.ProjectileTemplate.Key, colour);
                figure.Destroy();
            }
        });
        // The counts match only if no two heroes share a colour: three heroes of which two are
        // alike would leave 2 in the set against 3 in the catalog.
        Assert.Equal(_content.Catalogs.HeroesCatalog.GetAllEntries().Count(), bodies.Count);
    }

    [Fact]
    public void The_champion_overlay_draws_health_green_and_mana_blue_over_their_tracks_on_a_plate_of_the_team_colour()
    {
        _content.Engine.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Battle").SceneObject;
            var overlay = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(BattleOverlayTemplates.ChampionOverlayKey), canvas).GetComponent<ChampionBattleUiView>()!;
            // The health fill carries its colour in the sprite's pixels, while the mana fill and
            // both tracks carry it in Image.Color, so the two are read in different ways.
            Assert.Equal(HouseColors.Health.ToHex(), PaintOf(overlay.HealthBarView.FillBarImage!.Sprite!).ToHex());
            Assert.Equal(HouseColors.HealthBack, overlay.SceneObject.FindChild("Health")!.GetComponent<Image>()!.Color);
            Assert.Equal(HouseColors.Mana, overlay.SceneObject.FindChild("Mana/Fill")!.GetComponent<Image>()!.Color);
            Assert.Equal(HouseColors.ManaBack, overlay.SceneObject.FindChild("Mana")!.GetComponent<Image>()!.Color);
            overlay.SetBackgroundStatus(isPlayerTeam: false);
            overlay.HealthBarView.SetTeamStatus(isAlly: false);
            // Checked again after the switch to the enemy side: the team changes the plate but
            // must leave the health bar green.
            Assert.Equal(HouseColors.Health.ToHex(), PaintOf(overlay.HealthBarView.FillBarImage!.Sprite!).ToHex());
            // Both plates are read through the same BackgroundImage, so the enemy's paint has to
            // be taken before the status is switched to the player's.
            var enemy = PaintOf(overlay.BackgroundImage!.Sprite!);
            overlay.SetBackgroundStatus(isPlayerTeam: true);
            var player = PaintOf(overlay.BackgroundImage!.Sprite!);
            // Only the balance of red and blue is compared, so the plates may change shade as long
            // as the player's stays bluish and the enemy's reddish.
            Assert.True(player.B > player.R && enemy.R > enemy.B, $"player plate {player.ToHex()}, enemy plate {enemy.ToHex()}");
            canvas.Destroy();
        });
    }

    /// <summary>
    /// Builds its own copy of the projectile and destroys it again, so it has to be called inside
    /// Engine.Do. The trail's start colour must equal the given colour exactly.
    /// </summary>
    private void AssertProjectile(string key, Color colour)
    {
        var projectile = SceneObject.Instantiate(_content.Engine.Loop.Assets.GetTemplate(key));
        Assert.NotNull(projectile.GetComponent<ProjectileWorldView>());
        var trail = projectile.FindChild(ProjectileFigure.ProjectileObjectName)!.GetComponent<TrailRenderer>()!;
        Assert.Equal(colour, trail.StartColor);
        projectile.Destroy();
    }

    /// <summary>
    /// A missing path throws with the figure's name and the path, which tells more than the null
    /// reference that a missing renderer or material gives.
    /// </summary>
    private static Color ColourOf(SceneObject figure, string path) =>
        (figure.FindChild(path) ?? throw new InvalidOperationException($"{figure.Name} has no {path}")).GetComponent<MeshRenderer>()!.SharedMaterial!.Color;

    /// <summary>The one colour a tinted sprite is painted in: its centre pixel.</summary>
    private static Color PaintOf(Sprite sprite) => sprite.Texture.GetPixel(sprite.Texture.Width / 2, sprite.Texture.Height / 2);

    /// <summary>
    /// Reads the champion's JSON from the assets folder and keeps the text after the last slash of
    /// each reference: a/b/Knight gives Knight, and a value without a slash is returned whole. A
    /// missing file or field throws and fails the test.
    /// </summary>
    private static (string Origin, string Class) OriginAndClass(string specificationKey)
    {
        using var spec = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameContent.AssetsFolder, specificationKey + ".json")));
        string Last(string field) => spec.RootElement.GetProperty(field).GetString()!.Split('/')[^1];
        return (Last("originSpecification"), Last("classSpecification"));
    }
}
