/*
 * Runs one engine's immediate-mode controls each frame and turns them into quads and glyphs in the
 * render list. Render reads the mouse, lets each handler call the control methods, settles which
 * button owns a new press, then has Emit sort and draw the collected items. Controls keep no
 * objects between frames: a button is known only by its call order, and the press owner, pointer
 * and press position are what carry over. Rects arrive in GUI space with y down and are stored in
 * screen space with y up.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.UI.Immediate;

/// <summary>
/// One engine's immediate-mode pass: after the canvases, every enabled <see cref="IOnGui"/> component (in adding
/// order) draws its controls; they reach the render list ordered by depth, back to front. The press of a frame goes
/// to the front-most control under it, decided once the pass has seen them all.
/// </summary>
public sealed class ImmediateGui
{
    private readonly EngineLoop _engine;
    private readonly List<GuiItem> _items = [];
    private readonly List<GuiItem> _sorted = [];
    /// <summary>
    /// One entry per open scroll view: Offset is added to GUI coordinates, while Clip is already in
    /// screen space. Both include the enclosing views.
    /// </summary>
    private readonly Stack<(Vector2 Offset, Rect Clip)> _scrolls = new();
    private readonly List<Component> _handlers = [];
    private readonly TextLayout _layout = new();
    private UiDrawContext? _context;
    private int _control;
    private int _sequence;
    /// <summary>
    /// The best claim on this frame's press so far; null until a button under the press position
    /// makes one.
    /// </summary>
    private (int Id, int Depth, int Sequence)? _pressCandidate;
    /// <summary>
    /// Id of the button holding the press across frames. Ids start at 0, so -1 matches none.
    /// </summary>
    private int _pressOwner = -1;
    private Vector2 _pointer;
    private bool _pressBegan, _released, _held;
    private Vector2 _pressPosition, _pointerDelta;

    internal ImmediateGui(EngineLoop engine) => _engine = engine;

    public static GuiSkin Skin { get; } = new();

    public int Depth { get; set; }

    /// <summary>Runs the pass and appends its drawing to <paramref name="list"/>.</summary>
    public void Render(RenderList list)
    {
        _handlers.Clear();
        _engine.Scenes.Lifecycle.CollectEnabled<IOnGui>(_handlers);
        if (_handlers.Count == 0) return;
        ReadPointer();
        _items.Clear();
        _control = 0;
        _sequence = 0;
        _pressCandidate = null;
        foreach (var handler in _handlers)
        {
            // Depth and open scroll views are reset per handler, so one that throws or leaves a
            // view open does not shift the next one's controls.
            Depth = 0;
            _scrolls.Clear();
            try
            {
                ((IOnGui)handler).OnGui();
            }
            catch (Exception e)
            {
                _engine.Log.Exception(e);
            }
        }
        // Settled only after all handlers have run, since a later control may be in front. The
        // release is cleared here too, after Button has compared its id with the owner.
        if (_pressBegan) _pressOwner = _pressCandidate?.Id ?? -1;
        if (_released) _pressOwner = -1;
        Emit(list);
    }

    /// <summary>
    /// Returns true in the pass where the mouse is released over the button that owns the press.
    /// Ownership comes from an earlier pass and is matched by id, so the buttons called before this
    /// one must be the same in number at press and release.
    /// </summary>
    internal bool Button(Rect position, string text, GuiStyle style)
    {
        var id = _control++;
        var screen = ToScreen(position, out var clip);
        var hovered = Contains(screen, clip, _pointer);
        // Must come before the two Adds: Offer records the current _sequence as this button's
        // place in the drawing order.
        if (_pressBegan && Contains(screen, clip, _pressPosition)) Offer(id);
        // Background and text are separate items; the lower sequence puts the background behind
        // the text.
        Add(new GuiItem(Depth, _sequence++, screen, clip, style, null));
        Add(new GuiItem(Depth, _sequence++, screen, clip, style, text) { Hovered = hovered });
        return _released && _pressOwner == id && hovered;
    }

    internal void Label(Rect position, string text, GuiStyle style)
    {
        var screen = ToScreen(position, out var clip);
        if (style.Background is not null) Add(new GuiItem(Depth, _sequence++, screen, clip, style, null));
        Add(new GuiItem(Depth, _sequence++, screen, clip, style, text));
    }

    internal void Box(Rect position, GuiStyle style)
    {
        var screen = ToScreen(position, out var clip);
        Add(new GuiItem(Depth, _sequence++, screen, clip, style, null));
    }

    /// <summary>
    /// Scrolls, draws the vertical thumb, then pushes the offset and clip that following controls
    /// use until EndScrollView. The caller must keep the returned position and pass it in next
    /// time.
    /// </summary>
    internal Vector2 BeginScrollView(Rect position, Vector2 scroll, Rect view, bool alwaysShowVertical, GuiStyle thumb)
    {
        var screen = ToScreen(position, out var outerClip);
        // Zero on an axis where the content fits, which pins the scroll there to 0.
        var maxScroll = new Vector2(MathF.Max(0f, view.Width - position.Width), MathF.Max(0f, view.Height - position.Height));
        // Content follows the pointer: moving up gives a positive screen delta, which raises
        // scroll.Y. The press frame is left out because its delta covers the way to the press
        // point. The test uses where the press began, so a drag goes on outside the view.
        if (_held && !_pressBegan && Contains(screen, outerClip, _pressPosition)) scroll -= new Vector2(_pointerDelta.X, -_pointerDelta.Y);
        var wheel = _engine.Input.MouseScrollDelta.Y;
        if (wheel != 0f && Contains(screen, outerClip, _pointer)) scroll.Y -= wheel * 40f;
        scroll = Vector2.Clamp(scroll, Vector2.Zero, maxScroll);
        if (alwaysShowVertical || maxScroll.Y > 0f)
        {
            var width = thumb.FixedWidth > 0f ? thumb.FixedWidth : 12f;
            // For a view 100 high over content 400 high, share is 0.25 and the thumb 25 high; at
            // scroll 150 of 300 its top lies at 75 * 150 / 300 = 37.5.
            var share = view.Height <= 0f ? 1f : MathF.Min(1f, position.Height / view.Height);
            var thumbHeight = position.Height * share;
            var top = maxScroll.Y <= 0f ? 0f : (position.Height - thumbHeight) * scroll.Y / maxScroll.Y;
            // Drawn before the push, so the thumb stays put while the content scrolls.
            Box(new Rect(position.XMax - width, position.Y + top, width, thumbHeight), thumb);
        }
        // Maps content to GUI coordinates: with position.Y 100, scroll.Y 30 and view.Y 0, content
        // at y 50 lands at 120. Adding CurrentOffset makes nested views accumulate.
        var offset = CurrentOffset + new Vector2(position.X - scroll.X - view.X, position.Y - scroll.Y - view.Y);
        // A nested view can only narrow the clip, never draw or take the pointer outside its
        // parent.
        var clip = outerClip is { } outer ? outer.Intersect(screen) : screen;
        _scrolls.Push((offset, clip));
        return scroll;
    }

    internal void EndScrollView()
    {
        if (_scrolls.Count == 0) throw new InvalidOperationException("EndScrollView without BeginScrollView");
        _scrolls.Pop();
    }

    private Vector2 CurrentOffset => _scrolls.Count > 0 ? _scrolls.Peek().Offset : Vector2.Zero;

    /// <summary>A GUI rect (top-left origin) as a screen rect (bottom-left origin), with the clip of the scroll views it is in.</summary>
    private Rect ToScreen(Rect gui, out Rect? clip)
    {
        var offset = CurrentOffset;
        clip = _scrolls.Count > 0 ? _scrolls.Peek().Clip : null;
        var height = _engine.Display.Height;
        // Flips y and yields the bottom edge: on a display 600 high, a rect at y 10 with height 30
        // starts at 600 - 10 - 30 = 560.
        return new Rect(gui.X + offset.X, height - (gui.Y + offset.Y) - gui.Height, gui.Width, gui.Height);
    }

    private static bool Contains(Rect screen, Rect? clip, Vector2 point) => screen.Contains(point) && (clip is not { } c || c.Contains(point));

    private void Offer(int id)
    {
        // Lower depth wins; at equal depth the later control does, matching what Emit draws on
        // top.
        if (_pressCandidate is not { } best || Depth < best.Depth || (Depth == best.Depth && _sequence >= best.Sequence))
            _pressCandidate = (id, Depth, _sequence);
    }

    private void ReadPointer()
    {
        var input = _engine.Input;
        var position = input.MousePosition;
        // Relative to the last pass that read the pointer, so it must be taken before _pointer is
        // replaced.
        _pointerDelta = position - _pointer;
        _pointer = position;
        _pressBegan = input.GetMouseButtonDown(0);
        _released = input.GetMouseButtonUp(0);
        _held = input.GetMouseButton(0);
        // Kept after the press frame, because scroll views test it for as long as the button is
        // held.
        if (_pressBegan) _pressPosition = position;
    }

    private void Add(GuiItem item) => _items.Add(item);

    private void Emit(RenderList list)
    {
        // An overlay switched off draws nothing: its pass then costs no allocation.
        if (_items.Count == 0) return;
        _sorted.Clear();
        _sorted.AddRange(_items);
        // Higher depths are further back; equal depths keep the order they were drawn in (sequences are unique).
        _sorted.Sort(static (x, y) => x.Depth != y.Depth ? y.Depth.CompareTo(x.Depth) : x.Sequence.CompareTo(y.Sequence));
        if (_context?.List != list) _context = new UiDrawContext(list);
        var context = _context;
        var layout = _layout;
        foreach (var item in _sorted)
        {
            // The identity matrix fits because item rects are already in screen pixels.
            context.Begin(null, Matrix3x2.Identity, item.Clip, Color.White);
            var style = item.Style;
            if (item.Text is null)
            {
                if (style.Background is { } sprite)
                {
                    var rect = style.FixedWidth > 0f ? item.Rect with { Width = style.FixedWidth } : item.Rect;
                    if (sprite.Border.IsEmpty) context.AddQuad(rect, new Rect(0, 0, 1, 1), sprite.Texture, style.BackgroundColor);
                    else NineSlice.Add(context, rect, sprite, style.BackgroundColor);
                }
                continue;
            }
            var padding = style.Padding;
            // In screen space y points up, so Bottom padding raises YMin and Top lowers YMax. With
            // 6 at the sides and 3 above and below, a 100 by 30 rect leaves 88 by 24 for text.
            var inner = Rect.MinMaxRect(item.Rect.XMin + padding.Left, item.Rect.YMin + padding.Bottom, item.Rect.XMax - padding.Right, item.Rect.YMax - padding.Top);
            var colour = item.Hovered ? style.HoverTextColor : style.NormalTextColor;
            layout.Build(item.Text, new TextSettings(style.FontSize, style.FontStyle, colour, style.Alignment, style.WordWrap, TextOverflow.Overflow, style.RichText, 0f, 0f, 0f), inner);
            foreach (var glyph in layout.Glyphs)
            {
                // Whitespace has nothing to draw, and glyphs that carry a sprite are left out of
                // this pass.
                if (glyph.Codepoint is ' ' or '\t' or '\n' || glyph.Sprite is not null) continue;
                context.AddGlyph(glyph.Codepoint, glyph.Style, glyph.Size, glyph.Origin, glyph.Box, glyph.Color);
            }
        }
    }

    /// <summary>
    /// One drawing step in screen space. A null Text marks a background; otherwise only the text is
    /// drawn.
    /// </summary>
    private sealed record GuiItem(int Depth, int Sequence, Rect Rect, Rect? Clip, GuiStyle Style, string? Text)
    {
        public bool Hovered { get; init; }
    }
}
