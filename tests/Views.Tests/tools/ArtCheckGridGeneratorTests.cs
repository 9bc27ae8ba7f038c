/*
 * Checks the labels and the contact sheet made from folders of captured screenshots. The sheet
 * test writes files into the engine's data folder, lets ArtCheckGridGenerator build a group for
 * the folder and an entry per PNG, and compares the decoded pixels with Expected. Png encodes the
 * same pixel pattern by hand, with Paeth and Chunk as helpers, so that the row filter can be
 * chosen and the reader has to undo filters 1 and 4. A change to the pattern must be made in both
 * Png and Expected.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Components.Screenshots;

namespace Views.Tests.Tools;

public sealed class ArtCheckGridGeneratorTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The text after the underscore is taken over as it stands, so 47.5 keeps its decimal.
    /// </summary>
    [Theory]
    [InlineData("HomeStateUiView_60", "HomeStateUiView FOV: 60")]
    [InlineData("Battle_47.5", "Battle FOV: 47.5")]
    public void A_series_folder_is_labelled_with_its_field_of_view(string folder, string label) =>
        Assert.Equal(label, CaptureFolders.GroupLabel(folder));

    /// <summary>
    /// The view name shared with the folder and the extension drop out, and the underscore left
    /// between ratio and angle becomes a space.
    /// </summary>
    [Theory]
    [InlineData("HomeStateUiView_60", "HomeStateUiView_9x21_60.png", "9x21 60")]
    [InlineData("Battle_60", "Battle_3x4_60.png", "3x4 60")]
    public void A_capture_is_labelled_with_its_ratio_and_field_of_view(string folder, string file, string label) =>
        Assert.Equal(label, CaptureFolders.EntryLabel(folder, file));

    [Fact]
    public void The_contact_sheet_shows_each_png_of_each_series_and_skips_other_files()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_engine.DataFolder, "captures", "HomeStateUiView_60")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "HomeStateUiView_9x16_60.png"), Png(3, 2, filter: 1));
        File.WriteAllBytes(Path.Combine(folder, "HomeStateUiView_9x21_60.png"), Png(2, 2, filter: 4));
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a picture");
        // Three bytes under a .png name: the file is listed but cannot be decoded, so its entry
        // appears with no sprite.
        File.WriteAllBytes(Path.Combine(folder, "HomeStateUiView_1x1_60.png"), [1, 2, 3]);
        // An error logged for the undecodable picture must not fail this test.
        _engine.FailOnLoggedErrors = false;

        ArtCheckGridGenerator sheet = null!;
        _engine.Do(() =>
        {
            sheet = new SceneObject("Sheet").AddComponent<ArtCheckGridGenerator>();
            sheet.BaseScreenTemplate = _engine.Loop.Assets.RegisterTemplate("tests/group", root => Labelled(root));
            sheet.ScreenshotEntryTemplate = _engine.Loop.Assets.RegisterTemplate("tests/entry", root =>
            {
                Labelled(root);
                root.AddStretched("Picture").SceneObject.AddComponent<Image>();
            });
            sheet.GenerateScreens();
            // The second run must replace the first group, not add another, which Assert.Single
            // checks below.
            sheet.GenerateScreens();
        });

        var group = Assert.Single(sheet.SceneObject.Children);
        Assert.Equal("HomeStateUiView_60", group.Name);
        Assert.Equal("HomeStateUiView FOV: 60", group.GetComponent<Label>()!.Text);
        // The entry template puts a Label on its root, so this keeps the entries and passes over
        // any other children.
        var entries = group.Children.Where(c => c.GetComponent<Label>() is not null).ToArray();
        // Entries come in name order, not in order of writing: 1x1 was written last.
        Assert.Equal(["1x1 60", "9x16 60", "9x21 60"], entries.Select(e => e.GetComponent<Label>()!.Text));
        var pictures = entries.Select(e => e.FindInChildren<Image>()!.Sprite).ToArray();
        Assert.Null(pictures[0]);
        Assert.Equal((3, 2), (pictures[1]!.Texture.Width, pictures[1]!.Texture.Height));
        Assert.Equal(new Engine.Color(30 / 255f, 60 / 255f, 90 / 255f, 1f), pictures[1]!.Texture.GetPixel(0, 0));
        Assert.Equal(pictures[1]!.Texture.Pixels, Expected(3, 2));
        Assert.Equal(pictures[2]!.Texture.Pixels, Expected(2, 2));
    }

    private static void Labelled(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Label>();
    }

    /// <summary>RGB pixels (30 + x*10, 60 + y*10, 90) read back as RGBA.</summary>
    private static byte[] Expected(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Four bytes per pixel, row after row: at width 3, pixel (1, 1) starts at (3+1)*4 =
            // 16.
            var i = (y * width + x) * 4;
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(30 + x * 10), (byte)(60 + y * 10), 90, 255);
        }
        return pixels;
    }

    /// <summary>An 8-bit RGB PNG whose rows all use <paramref name="filter"/> (1 sub, 4 Paeth).</summary>
    private static byte[] Png(int width, int height, byte filter)
    {
        var raw = new List<byte>();
        var previous = new byte[width * 3];
        for (var y = 0; y < height; y++)
        {
            var row = new byte[width * 3];
            for (var x = 0; x < width; x++) (row[x * 3], row[x * 3 + 1], row[x * 3 + 2]) = ((byte)(30 + x * 10), (byte)(60 + y * 10), 90);
            // In PNG data a filter type byte precedes each row.
            raw.Add(filter);
            for (var i = 0; i < row.Length; i++)
            {
                // Neighbours are one whole pixel, three bytes, back and one row up; those outside
                // the picture count as 0. They are taken from the unfiltered rows, since the
                // decoder predicts from restored bytes.
                int left = i >= 3 ? row[i - 3] : 0, up = previous[i], upLeft = i >= 3 ? previous[i - 3] : 0;
                var predictor = filter == 1 ? left : Paeth(left, up, upLeft);
                // Stores the difference modulo 256, to which the reader adds the predictor again.
                // With filter 1, the pixels 30 60 90 and 40 60 90 become 30 60 90 and 10 0 0.
                raw.Add((byte)(row[i] - predictor));
            }
            previous = row;
        }
        using var compressed = new MemoryStream();
        // Closing the zlib stream writes out its remaining data and trailer, so it must happen
        // before compressed is read; leaveOpen keeps the memory stream usable afterwards.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) zlib.Write(raw.ToArray());
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 and colour type 2, which is RGB. The three bytes after them stay 0: standard
        // compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = 2;
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", compressed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Picks whichever of left, up and upper left lies nearest to a + b - c, with ties going in
    /// that order. For 70, 60, 60 the estimate is 70, so left wins. The tie order must match the
    /// decoder's, or the pixels come out wrong.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// The length counts the data alone, without type or checksum. The checksum field is filled
    /// with zeros, so these pictures need a reader that does not verify it.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        file.Write(data);
        file.Write([0, 0, 0, 0]);
    }
}
