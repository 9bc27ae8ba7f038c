/*
 * Shows the hero selection screen for two heroes made up on the spot: each catalogue entry carries
 * just an id, and the name, colour and tagline come from the look passed beside it, so no
 * catalogue is loaded here.
 */
using Engine.Headless;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;

namespace Quenlark.Tessarine.Content.Tutorial.TestScenes;

/// <summary>The first hero's choice between a frost warden and a desert ranger.</summary>
public static class HeroSelectionTestScene
{
    public const string Name = "tutorial/hero-selection";

    [TestScene(Name)]
    public static void Build() =>
        HeroSelectionTemplate.Build(
            new HeroCatalogEntry { Id = "hero-frost" }, new HeroSelectionTemplate.HeroLook("Frost Warden", ArenaColors.Frost, "Holds the line"),
            new HeroCatalogEntry { Id = "hero-desert" }, new HeroSelectionTemplate.HeroLook("Sand Ranger", ArenaColors.Desert, "Strikes from afar"));
}
