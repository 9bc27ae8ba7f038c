using System.Numerics;
using Engine;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.World;

namespace App.Tests.Layout;

/// <summary>
/// Where the arena's figures stand on the screen, as boxes in pixels through the arena camera, and whether a screen's
/// elements keep clear of them. A champion's box takes in its ground ring and the plate floating over its head,
/// which stands a fixed height above its feet on the screen.
/// </summary>
internal static class FigureLayout
{
    private const float HeroRing = 0.75f;
    private const float HeroHeight = 2f;
    private const float ChampionRing = 0.45f;
    private const float ChampionHeight = 0.7f;

    /// <summary>The plate's reach above the feet and to either side, in reference pixels of a 1920-high screen.</summary>
    private static readonly Vector2 PlateReach = new(75f, 120f);

    /// <summary>Every figure shown in the scenes, by name: champions and heroes.</summary>
    public static List<(string Name, Rect Box)> Figures(Camera arena)
    {
        var figures = new List<(string, Rect)>();
        foreach (var root in EngineLoop.Current.Scenes.Roots) Collect(root, arena, figures);
        return figures;
    }

    /// <summary>One hero's figure, for a screen where only that one matters.</summary>
    public static (string Name, Rect Box) Hero(Camera arena, HeroWorldView hero) => ($"hero {hero.SceneObject.Name}", Box(arena, hero.Transform.Position, HeroRing, HeroHeight));

    /// <summary>The element's rect in screen pixels, through the canvas it is drawn on.</summary>
    public static Rect ScreenBox(RectTransform rect)
    {
        var canvas = CanvasOf(rect.SceneObject) ?? throw new InvalidOperationException($"{rect.SceneObject.Name} is on no canvas");
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var screen = corners.Select(canvas.WorldToScreen).ToArray();
        return FromPoints(screen.Select(p => new Vector2(p.X, p.Y)));
    }

    /// <summary>Fails naming the first element that overlaps a figure.</summary>
    public static void AssertClearOfFigures(IReadOnlyList<(string Name, Rect Box)> figures, params RectTransform[] elements)
    {
        Assert.NotEmpty(figures);
        foreach (var element in elements)
        {
            var box = ScreenBox(element);
            foreach (var (name, figure) in figures)
                Assert.False(Overlap(box, figure), $"{element.SceneObject.Name} ({box}) overlaps {name} ({figure})");
        }
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static void Collect(SceneObject node, Camera arena, List<(string, Rect)> figures)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.GetComponent<HeroWorldView>() is { } hero) figures.Add(Hero(arena, hero));
        if (node.GetComponent<ChampionWorldView>() is { } champion) figures.Add(($"champion {node.Name}", WithPlate(arena, champion.RigPosition.Position)));
        foreach (var child in node.Children) Collect(child, arena, figures);
    }

    private static Rect WithPlate(Camera arena, Vector3 feet)
    {
        var figure = Box(arena, feet, ChampionRing, ChampionHeight);
        var at = arena.WorldToScreenPoint(feet);
        var reach = PlateReach * (EngineLoop.Current.Display.Height / 1920f);
        var plate = new Rect(at.X - reach.X, at.Y, 2f * reach.X, reach.Y);
        return Rect.MinMaxRect(MathF.Min(figure.XMin, plate.XMin), MathF.Min(figure.YMin, plate.YMin), MathF.Max(figure.XMax, plate.XMax), MathF.Max(figure.YMax, plate.YMax));
    }

    /// <summary>The ring on the ground and the figure's width at the top of its height.</summary>
    private static Rect Box(Camera arena, Vector3 feet, float ring, float height)
    {
        var points = new List<Vector2>();
        foreach (var x in new[] { -ring, ring })
        {
            foreach (var z in new[] { -ring, ring })
            {
                var ground = arena.WorldToScreenPoint(feet + new Vector3(x, 0f, z));
                points.Add(new Vector2(ground.X, ground.Y));
            }
            var top = arena.WorldToScreenPoint(feet + new Vector3(x * 0.6f, height, 0f));
            points.Add(new Vector2(top.X, top.Y));
        }
        return FromPoints(points);
    }

    private static Rect FromPoints(IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        var (minX, minY) = (list.Min(p => p.X), list.Min(p => p.Y));
        return new Rect(minX, minY, list.Max(p => p.X) - minX, list.Max(p => p.Y) - minY);
    }

    private static Canvas? CanvasOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas) return canvas;
        }
        return null;
    }
}
