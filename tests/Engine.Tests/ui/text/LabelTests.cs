/*
 * Checks how a label turns rich text into glyphs: wrapping, links, tags, preferred width,
 * alignment, overflow and font measures. LabelScene puts one label in the middle of a fresh canvas
 * and runs frames, after which the tests read label.Layout. Its glyph boxes are relative to the
 * centre of the rect, so a rect 600 wide spans x -300 to 300. Properties changed inside bed.Do
 * must show in the next Layout or PreferredWidth read, with no frame run in between.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI.Text;

public class LabelTests
{
    private const string Legal = "Read the <link=\"terms\">terms of service</link> and the <link=\"privacy\"><b>privacy policy</b></link> before you play";

    /// <summary>
    /// The caller owns the returned bed and has to dispose it, which the tests do with "using var _
    /// = bed" right after the call.
    /// </summary>
    private static (UiTestBed Bed, Label Label) LabelScene(string text, Vector2 size)
    {
        var bed = new UiTestBed(540, 960);
        Label label = null!;
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            label = canvas.SceneObject.AddRect("Label", new Vector2(0.5f, 0.5f), Vector2.Zero, size).AddLabel(text, 44, Color.White, TextAlignment.TopLeft);
        }).RunFrames();
        return (bed, label);
    }

    /// <summary>The screen point at the middle of the glyph with that index.</summary>
    private static Vector2 ScreenPointOf(UiTestBed bed, Label label, int glyph)
    {
        var point = Vector2.Zero;
        bed.Do(() =>
        {
            var local = label.Layout.Glyphs[glyph].Box.Center;
            var canvas = label.Canvas!;
            var world = label.Transform.TransformPoint(new Vector3(local, 0f));
            point = new Vector2(canvas.WorldToScreen(world).X, canvas.WorldToScreen(world).Y);
        });
        return point;
    }

    [Fact]
    public void Wrapped_rich_text_breaks_at_spaces_and_its_links_are_hit_on_every_line()
    {
        var (bed, label) = LabelScene(Legal, new Vector2(600, 400));
        using var _ = bed;
        var layout = label.Layout;
        Assert.True(layout.LineCount >= 3, $"{layout.LineCount} lines");
        Assert.True(layout.ContentWidth <= 600f);
        Assert.Equal(["terms", "privacy"], layout.Links);
        // The rect's right edge is at 600 / 2 = 300; the extra 0.01 absorbs float error.
        Assert.All(layout.Glyphs, g => Assert.InRange(g.Box.XMax, -300f, 300.01f));

        var plain = "Read the terms of service and the privacy policy before you play";
        int IndexOf(string word) => plain.IndexOf(word, StringComparison.Ordinal);
        var glyphs = layout.Glyphs;
        // One glyph per visible character, spaces at line breaks included and tags left out. This
        // is what lets IndexOf on the plain text serve as a glyph index in the checks that follow.
        Assert.Equal(plain, string.Concat(glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint))));
        Assert.NotEqual(glyphs[IndexOf("terms")].Line, glyphs[IndexOf("policy")].Line);
        Assert.Equal(FontStyle.Bold, glyphs[IndexOf("privacy")].Style);

        int LinkAt(int glyph)
        {
            // FindLinkAt answers -1 for no link, so the start value is -2: a lookup that never ran
            // can't pass for a miss.
            var found = -2;
            // ScreenPointOf calls bed.Do again from within this action, so Do has to run a nested
            // action to its end before it returns.
            bed.Do(() => found = label.FindLinkAt(ScreenPointOf(bed, label, glyph), label.Canvas!.EventCamera));
            return found;
        }
        Assert.Equal(0, LinkAt(IndexOf("terms")));
        Assert.Equal(0, LinkAt(IndexOf("service")));
        Assert.Equal(1, LinkAt(IndexOf("policy") + 2));
        Assert.Equal(-1, LinkAt(IndexOf("and")));
        Assert.Equal(-1, LinkAt(IndexOf("before")));
        Assert.Equal("privacy", label.GetLinkId(1));
    }

    [Fact]
    public void Tags_set_colour_size_and_inline_sprites_while_unknown_tags_stay_as_text()
    {
        // Glyph indices after parsing: 0 and 1 are "50", 2 the space, 3 the "x", 4 the sprite,
        // which takes a single glyph, 5 the space, and 6 onwards the literal "<foo>". The size tag
        // is relative to the label's 44, so 150% gives 66.
        var (bed, label) = LabelScene("<color=#FFC53D>50</color> <size=150%>x</size><sprite name=\"icons/coin\"> <foo>", new Vector2(1000, 200));
        using var _ = bed;
        var glyphs = label.Layout.Glyphs;
        Assert.Equal(Color.FromHex("#FFC53D"), glyphs[0].Color);
        Assert.Equal(Color.White, glyphs[2].Color);
        Assert.Equal(66f, glyphs[3].Size);
        Assert.Equal("icons/coin", glyphs[4].Sprite!.Name);
        Assert.Equal("<foo>", string.Concat(glyphs.Skip(6).Select(g => char.ConvertFromUtf32(g.Codepoint))));
        Assert.Contains(bed.Recorder.Last.Commands, c => c.Kind == RenderCommandKind.Mesh && c.Texture == Sprites.Get("icons/coin").Texture);
    }

    [Fact]
    public void The_unwrapped_width_layout_asks_for_follows_the_text_the_size_and_the_style()
    {
        var (bed, label) = LabelScene("gold", new Vector2(400, 120));
        using var _ = bed;
        bed.Do(() =>
        {
            var gold = label.PreferredWidth;
            Assert.Equal(gold, label.PreferredWidth);
            label.Text = "gold and gems";
            var longer = label.PreferredWidth;
            Assert.True(longer > gold, $"{longer} after the text grew, {gold} before");
            label.FontSize = 88;
            // Going from 44 to 88 doubles the width, compared to one decimal place.
            Assert.Equal(2 * longer, label.PreferredWidth, 1);
            label.Text = "gold";
            label.FontSize = 44;
            // With text and size put back, the width must equal the first one exactly, so no
            // measure from the longer or larger text may linger.
            Assert.Equal(gold, label.PreferredWidth);
            label.Text = "<b>gold</b>";
            Assert.NotEqual(gold, label.PreferredWidth);
        });
    }

    [Fact]
    public void Alignment_and_truncation_place_lines_inside_the_rect()
    {
        // Four lines of size 44 can't fit a height of 120, so truncation has something to drop.
        // The rect spans x -200 to 200 and y -60 to 60.
        var (bed, label) = LabelScene("one\ntwo\nthree\nfour", new Vector2(400, 120));
        using var _ = bed;
        bed.Do(() =>
        {
            label.Alignment = TextAlignment.BottomRight;
            var glyphs = label.Layout.Glyphs;
            Assert.Equal(200f, glyphs[^1].Box.XMax, 2);
            Assert.True(glyphs[^1].Box.YMin >= -60.01f);
            label.Overflow = TextOverflow.Truncate;
            label.Alignment = TextAlignment.TopLeft;
            // Either the lines that remain lie above the bottom edge, or just the first line is
            // left. The letter f occurs only in "four", so its absence below shows that the last
            // line went.
            Assert.True(label.Layout.Glyphs.All(g => g.Box.YMin >= -60.01f) || label.Layout.Glyphs.All(g => g.Line == 0));
            Assert.DoesNotContain(label.Layout.Glyphs, g => g.Codepoint == 'f');
        });
    }

    [Theory]
    [InlineData("Bartholomew Longname the Third", "Bartholom", true)]
    [InlineData("<b>Kit</b> of the Northern Marches", "Kit", true)]
    [InlineData("Ada", "Ada", false)]
    public void Ellipsis_keeps_a_long_line_to_the_rect_and_leaves_a_short_one_whole(string text, string kept, bool cut)
    {
        var (bed, label) = LabelScene(text, new Vector2(330, 56));
        using var _ = bed;
        bed.Do(() =>
        {
            label.Overflow = TextOverflow.Ellipsis;
            var layout = label.Layout;
            var shown = string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint)));
            Assert.Equal(1, layout.LineCount);
            Assert.StartsWith(kept, shown, StringComparison.Ordinal);
            Assert.Equal(cut, shown.EndsWith('\u2026'));
            // Spaces before the cut are trimmed, so the ellipsis directly follows a visible
            // character.
            Assert.DoesNotContain(" \u2026", shown, StringComparison.Ordinal);
            Assert.InRange(layout.ContentWidth, 0f, 330.01f);
            Assert.All(layout.Glyphs, g => Assert.InRange(g.Box.XMax, -165f, 165.01f));
            // The ellipsis carries the style of what it follows.
            Assert.Equal(layout.Glyphs[^2].Style, layout.Glyphs[^1].Style);
        });
    }

    [Fact]
    public void The_font_is_measured_from_its_file_when_installed()
    {
        var face = Fonts.Get(FontStyle.Regular);
        // Without a font file there is nothing to measure, and the test passes without checking
        // anything.
        if (face.Path is null) return;
        Assert.Equal(2048, face.UnitsPerEm);
        Assert.True(face.AdvanceEm('W') > face.AdvanceEm('i'));
        Assert.True(Fonts.Get(FontStyle.Bold).AdvanceEm('a') > face.AdvanceEm('a'));
    }
}
