/*
 * Builds a fixed, repeatable screen of cards and counts the graphics in it. Build makes the
 * canvas, background and header, then adds every card under one grid object whose GridLayoutGroup
 * decides where the cards go. Colours, icons, names and levels are picked from the card index, so
 * each build gives the same content. CountGraphics walks a finished canvas and changes nothing.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI.Events;

namespace Engine.UI.Samples;

/// <summary>
/// A screen of 300 visible UI elements, the load the UI frame benchmark measures: a background, a header and a grid of
/// 60 champion cards, each a rarity-coloured panel, an icon, a name and a level badge with its number (a
/// button). Everything is on screen, so nothing is culled.
/// </summary>
public static class CardGridScene
{
    public const string Name = "ui/cards-300";
    public const int Cards = 60;

    [TestScene(Name)]
    public static void Create() => Build();

    public static Canvas Build()
    {
        // An event system the engine already has is reused, so building again does not add a
        // second one.
        if (Loop.EngineLoop.Current.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var canvas = UiObjects.CreateCanvas("Cards");
        var root = canvas.SceneObject;
        root.AddStretched("Background").AddImage(Palette.Background);
        var header = root.AddRect("Header", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(1000, 100)).AddLabel("Champions", 64, Palette.Text);
        header.FontStyle = FontStyle.Bold;

        var grid = root.AddRect("Grid", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(1040, 1700), pivot: new Vector2(0.5f, 0f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        // The numbers are matched to the 1040 x 1700 rect: 6 columns take 6 * 164 + 5 * 11 = 1039,
        // and 60 cards make 10 rows, 10 * 164 + 9 * 6 = 1694. Larger cells, gaps or card counts
        // need a larger rect.
        layout.CellSize = new Vector2(164, 164);
        layout.Spacing = new Vector2(11, 6);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 6;

        string[] icons = ["sword", "bow", "staff", "shield", "heart", "star", "chest", "gear"];
        string[] names = ["Aster", "Bram", "Cyra", "Dov", "Elin", "Faro", "Gwen", "Hale", "Iona", "Jory"];
        Color[] rarities = [Palette.Common, Palette.Rare, Palette.Legendary, Palette.Mythic];
        for (var i = 0; i < Cards; i++)
        {
            // The zero anchor and position are placeholders, since the grid's SetLayout overwrites
            // both, and the size with CellSize.
            var card = grid.SceneObject.AddRect($"Card{i}", Vector2.Zero, Vector2.Zero, new Vector2(164, 164));
            card.AddImage(Palette.RaisedPanel, "ui/panel", ImageType.Sliced);
            var inner = card.SceneObject;
            // Each list wraps at its own length: card 13 gets icon 5 (star), rarity 1 (Rare), name
            // 3 (Dov) and level 5.
            inner.AddRect("Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(84, 84)).AddImage(rarities[i % rarities.Length], "icons/" + icons[i % icons.Length]).RaycastTarget = false;
            inner.AddRect("Name", new Vector2(0.5f, 0f), new Vector2(0, 22), new Vector2(148, 40)).AddLabel(names[i % names.Length], 30, Palette.Text).RaycastTarget = false;
            var badge = card.SceneObject.AddRect("Level", new Vector2(0f, 1f), new Vector2(24, -24), new Vector2(44, 44));
            badge.AddImage(Palette.Main, "ui/circle");
            // The button sits on the badge, not on the card, and its number ignores raycasts so
            // that the badge image takes the hit.
            badge.SceneObject.AddComponent<Button>();
            var level = badge.AddLabel((i % 9 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 30, Palette.Text);
            level.FontStyle = FontStyle.Bold;
            level.RaycastTarget = false;
        }
        return canvas;
    }

    /// <summary>How many graphics a built screen holds (for the benchmark's report).</summary>
    public static int CountGraphics(Canvas canvas)
    {
        var count = 0;
        // An explicit stack replaces recursion; the visiting order does not affect the total.
        var stack = new Stack<SceneObject>([canvas.SceneObject]);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            count += node.GetComponents<Graphic>().Count;
            foreach (var child in node.Children) stack.Push(child);
        }
        return count;
    }
}
