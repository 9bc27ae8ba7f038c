/*
 * Registers sprite keys with the engine's sprite registry, each paired with a factory that paints
 * the sprite from code. Register walks the tables of champions, heroes, origins, artifacts,
 * rarities and level tiers, builds keys from each row, and hands Add a closure over that row's
 * colour or look. Add passes the closure on only when the registry lacks the key, so Register can
 * be called again. The shapes come from PortraitPainter, EmblemPainter and CardPainter, while the
 * main colours are chosen here.
 */
using Engine;
using Engine.UI;

namespace Quenlark.Tessarine.Content.Sprites;

/// <summary>
/// The sprites the view configurations name, painted by our code and registered by key: champion card portraits
/// ("portraits/champions/&lt;id&gt;") and full images (".../full"), hero square and head portraits
/// ("portraits/heroes/&lt;id&gt;/body", ".../head"), origin icons ("icons/origins/&lt;origin&gt;"), artifact icons
/// ("icons/artifacts/&lt;id&gt;"), the card looks of each rarity ("cards/&lt;rarity&gt;/frame", "details-frame",
/// "background", "artifact-background") and the level shields ("levels/&lt;tier&gt;"). Class icons are the built-in
/// weapon icons. Registering twice repaints nothing that was painted already.
/// </summary>
public static class ContentSprites
{
    /// <summary>
    /// The origin colours reach the painters in two ways: through OriginColor for champion
    /// portraits and origin icons, and directly in ArtifactColor, where DesertIdol takes Desert,
    /// ThornMail takes Forest and Hourglass takes Frost.
    /// </summary>
    public static readonly Color Desert = Color.FromHex("#E0B25A");
    public static readonly Color Forest = Color.FromHex("#4CAF50");
    public static readonly Color Frost = Color.FromHex("#7FD4F5");
    public static readonly Color Ember = Color.FromHex("#E5672E");

    /// <summary>The rarities' colours, Common to Mythic.</summary>
    public static readonly IReadOnlyDictionary<string, Color> Rarities = new Dictionary<string, Color>
    {
        ["Common"] = Color.FromHex("#9AA4B2"),
        ["Rare"] = Color.FromHex("#3D8BFD"),
        ["Legendary"] = Color.FromHex("#A45CFF"),
        ["Mythic"] = Color.FromHex("#FF9F1A"),
    };

    /// <summary>The level shield tiers' colours: bronze, silver, gold and the top tier.</summary>
    public static readonly IReadOnlyDictionary<string, Color> LevelTiers = new Dictionary<string, Color>
    {
        ["bronze"] = Color.FromHex("#C47F3A"),
        ["silver"] = Color.FromHex("#AEB6CC"),
        ["gold"] = Color.FromHex("#FFC53D"),
        ["mythic"] = Color.FromHex("#FF9F1A"),
    };

    /// <summary>
    /// Origin selects only the colour and Gear only the headgear and weapon, so the FrostBrute row
    /// gives a light blue figure with horns and an axe. An Origin that OriginColor does not name is
    /// painted in the Ember colour without an error.
    /// </summary>
    private static readonly (string Id, string Origin, PortraitGear Gear)[] Champions =
    [
        ("DesertKnight", "Desert", PortraitGear.Knight), ("ForestScout", "Forest", PortraitGear.Ranger),
        ("FrostApprentice", "Frost", PortraitGear.Mage), ("EmberBrawler", "Ember", PortraitGear.Brute),
        ("DesertArcher", "Desert", PortraitGear.Ranger), ("ForestGuard", "Forest", PortraitGear.Knight),
        ("FrostBrute", "Frost", PortraitGear.Brute), ("EmberSorcerer", "Ember", PortraitGear.Mage),
        ("DesertBlademaster", "Desert", PortraitGear.Brute), ("ForestDruid", "Forest", PortraitGear.Mage),
        ("FrostSentinel", "Frost", PortraitGear.Knight), ("EmberHunter", "Ember", PortraitGear.Ranger),
        ("DesertAssassin", "Desert", PortraitGear.Brute), ("FrostQueen", "Frost", PortraitGear.Mage),
        ("EmberWarlord", "Ember", PortraitGear.Knight), ("ForestStalker", "Forest", PortraitGear.Ranger),
        ("DesertColossus", "Desert", PortraitGear.Brute), ("EmberPhoenix", "Ember", PortraitGear.Mage),
        ("FrostTitan", "Frost", PortraitGear.Knight), ("DesertPhantom", "Desert", PortraitGear.Ranger),
    ];

    /// <summary>Each hero's own colour, of its portraits and its figure.</summary>
    public static readonly IReadOnlyDictionary<string, Color> HeroColors = new Dictionary<string, Color>
    {
        ["Aldric"] = Color.FromHex("#3C7BF0"),
        ["Seren"] = Color.FromHex("#2FBF71"),
        ["Korga"] = Color.FromHex("#E5484D"),
        ["Ysolde"] = Color.FromHex("#A45CFF"),
    };

    /// <summary>
    /// Rarity matters here only for ids that ArtifactColor gives no hue of their own: WarBanner and
    /// HuntersMark fall back to the Rare blue, StarShard to the Mythic orange. A new id also needs
    /// a case in EmblemPainter.Artifact, or it is drawn as the gem that StarShard uses.
    /// </summary>
    private static readonly (string Id, string Rarity)[] Artifacts =
    [
        ("IronShield", "Common"), ("SwiftBoots", "Common"), ("RustyDagger", "Common"), ("WarBanner", "Rare"),
        ("KnightsCrest", "Rare"), ("DesertIdol", "Rare"), ("HuntersMark", "Rare"), ("Hourglass", "Legendary"),
        ("ThornMail", "Legendary"), ("CursedIdol", "Legendary"), ("CrownOfAsh", "Mythic"), ("StarShard", "Mythic"),
    ];

    /// <summary>
    /// Ember has no arm of its own: it shares the default with unknown names and null, so no input
    /// throws. EmblemPainter.Origin falls back the same way, to its flame, which keeps colour and
    /// shape in step.
    /// </summary>
    public static Color OriginColor(string origin) => origin switch
    {
        "Desert" => Desert,
        "Forest" => Forest,
        "Frost" => Frost,
        _ => Ember,
    };

    /// <summary>
    /// One pass offers 84 keys: 40 for champions, 8 for heroes, 4 for origins, 12 for artifacts, 16
    /// for card looks and 4 for shields. The foreach variables are fresh in each turn, so a closure
    /// keeps its own row even if its factory runs after the loop has ended.
    /// </summary>
    public static void Register()
    {
        foreach (var (id, origin, gear) in Champions)
        {
            var look = new CharacterLook(OriginColor(origin), gear);
            Add($"portraits/champions/{id}", key => PortraitPainter.Card(key, look));
            Add($"portraits/champions/{id}/full", key => PortraitPainter.Full(key, look));
        }
        foreach (var (id, color) in HeroColors)
        {
            var look = new CharacterLook(color, PortraitGear.Hero);
            Add($"portraits/heroes/{id}/body", key => PortraitPainter.Card(key, look));
            Add($"portraits/heroes/{id}/head", key => PortraitPainter.Head(key, look));
        }
        foreach (var origin in (string[])["Desert", "Forest", "Frost", "Ember"])
            Add($"icons/origins/{origin}", key => EmblemPainter.Origin(key, origin, OriginColor(origin)));
        // ArtifactColor is called inside the closure, so it runs with the factory. A rarity
        // missing from Rarities would throw there, and only for an id without its own hue.
        foreach (var (id, rarity) in Artifacts)
            Add($"icons/artifacts/{id}", key => EmblemPainter.Artifact(key, id, ArtifactColor(id, rarity)));
        foreach (var (rarity, color) in Rarities)
        {
            Add($"cards/{rarity}/frame", key => CardPainter.Frame(key, color));
            Add($"cards/{rarity}/details-frame", key => CardPainter.Frame(key, color));
            Add($"cards/{rarity}/background", key => CardPainter.Background(key, color));
            Add($"cards/{rarity}/artifact-background", key => CardPainter.ArtifactBackground(key, color));
        }
        foreach (var (tier, color) in LevelTiers) Add($"levels/{tier}", key => CardPainter.LevelShield(key, color));
    }

    /// <summary>An artifact's own hue: its origin's or class's where it has one, else its rarity's.</summary>
    private static Color ArtifactColor(string id, string rarity) => id switch
    {
        "DesertIdol" => Desert,
        "KnightsCrest" => Color.FromHex("#C9D1E0"),
        "IronShield" => Color.FromHex("#C9D1E0"),
        "RustyDagger" or "CursedIdol" => Color.FromHex("#9B6BB8"),
        "CrownOfAsh" => Color.FromHex("#FFC53D"),
        "SwiftBoots" => Color.FromHex("#8A5A34"),
        "ThornMail" => Forest,
        "Hourglass" => Frost,
        _ => Rarities[rarity],
    };

    private static void Add(string key, Func<string, Sprite> paint)
    {
        // The key is tested first so that an earlier registration stays in place. The full name is
        // needed because plain Sprites would resolve to the enclosing namespace
        // Quenlark.Tessarine.Content.Sprites.
        if (!Engine.UI.Sprites.Contains(key)) Engine.UI.Sprites.Register(key, () => paint(key));
    }
}
