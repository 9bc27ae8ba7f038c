using Engine;
using Engine.Assets;
using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>The synergy lines shown while a champion is dragged; it owns them and destroys them all at once.</summary>
public sealed class SynergyLineController
{
    private readonly List<BezierLineComponent> activeSynergyLines = new(10);

    public IReadOnlyList<BezierLineComponent> ActiveSynergyLines => activeSynergyLines;

    /// <summary>Loads the line's template; the loader is released when this ends, also on failure.</summary>
    /// <exception cref="InvalidDataException">The reference names no template.</exception>
    public async Task<SceneTemplate> LoadTemplate(AssetReference reference)
    {
        ArgumentNullException.ThrowIfNull(reference);
        using var loader = new AssetLoader(reference);
        await loader.LoadAsync();
        return loader.GetAsset<SceneTemplate>(reference) ?? throw new InvalidDataException($"'{reference.Key}' is no synergy line template");
    }

    /// <summary>A line from <paramref name="start"/> to <paramref name="end"/> that follows them both.</summary>
    /// <exception cref="InvalidDataException">The template has no line component.</exception>
    public BezierLineComponent Instantiate(SceneTemplate template, Transform start, Transform end, Color color)
    {
        ArgumentNullException.ThrowIfNull(template);
        var instance = SceneObject.Instantiate(template);
        var line = instance.GetComponent<BezierLineComponent>();
        if (line is null)
        {
            instance.Destroy();
            throw new InvalidDataException($"The template '{template}' has no synergy line");
        }
        line.StartPoint = start;
        line.EndPoint = end;
        line.LineColor = color;
        activeSynergyLines.Add(line);
        return line;
    }

    public void DestroyAll()
    {
        foreach (var line in activeSynergyLines) line.SceneObject.Destroy();
        activeSynergyLines.Clear();
    }
}
