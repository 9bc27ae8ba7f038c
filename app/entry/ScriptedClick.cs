using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Loop;

namespace Quenlark.Tessarine.Game;

/// <summary>One tap of a scripted run: pressed at <see cref="Frame"/>, released on the next, at a reference point.</summary>
public readonly record struct ScriptedClick(Vector2 Reference, int Frame)
{
    /// <summary>"X,Y@FRAME", as "540,300@240": reference units and a frame of 1 or more.</summary>
    public static bool TryParse(string text, out ScriptedClick click)
    {
        ArgumentNullException.ThrowIfNull(text);
        click = default;
        var at = text.Split('@');
        if (at.Length != 2) return false;
        var xy = at[0].Split(',');
        if (xy.Length != 2) return false;
        const NumberStyles number = NumberStyles.Float;
        if (!float.TryParse(xy[0], number, CultureInfo.InvariantCulture, out var x) || !float.TryParse(xy[1], number, CultureInfo.InvariantCulture, out var y)) return false;
        if (!int.TryParse(at[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1) return false;
        click = new ScriptedClick(new Vector2(x, y), frame);
        return true;
    }

    /// <summary>
    /// Plays <paramref name="clicks"/> into <paramref name="engine"/>'s input after its own poll: on a tap's two frames
    /// the scripted pointer stands in for the mouse.
    /// </summary>
    public static void Install(EngineLoop engine, IReadOnlyList<ScriptedClick> clicks)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(clicks);
        if (clicks.Count == 0) return;
        var poll = engine.InputPoller;
        var first = -1;
        engine.InputPoller = () =>
        {
            poll?.Invoke();
            if (first < 0) first = engine.Time.FrameCount;
            var frame = engine.Time.FrameCount - first + 1;
            foreach (var click in clicks)
            {
                if (frame != click.Frame && frame != click.Frame + 1) continue;
                var scale = engine.Display.Height / 1920f;
                engine.Input.Feed(new PointerSample(click.Reference * scale, frame == click.Frame), [], "");
            }
        };
    }
}
