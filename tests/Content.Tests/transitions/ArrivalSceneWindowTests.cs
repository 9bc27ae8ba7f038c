/*
 * Draws the arrival scene in a real window on a virtual display and compares pixels at two held
 * times. Each test builds the scene between frames, switches its director to manual time, then
 * alternates Hold, which poses the timeline, with CaptureFrame, which reads the picture. The card
 * test looks up pixels in reference units through PixelAt, while the champion test projects world
 * points through the main camera.
 */
using System.Numerics;
using Engine;
using Engine.Loop;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Timeline;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Transitions.TestScenes;
using Tessarine.Testing;
using Tessarine.Testing.Window;

namespace Content.Tests.Transitions;

/// <summary>The arrival scene in a real window, its timeline held at chosen times: the frames differ where the card and the champion moved.</summary>
[Collection(SerialCollections.Window)]
public sealed class ArrivalSceneWindowTests : IDisposable
{
    /// <summary>Part way through the card's slide: its top edge has come up 160 reference units into the screen.</summary>
    private const double Early = 0.25;
    /// <summary>
    /// By this time both motions are over: the card is in place and the champion has reached the
    /// end of the walk.
    /// </summary>
    private const double Late = 1.5;

    /// <summary>The card's centre in the 1080 x 1920 reference, origin bottom-left, once it is in place.</summary>
    private static readonly Vector2 CardCentre = new(540, 330);

    /// <summary>
    /// A new name for each test instance keeps runs from sharing data. Screenshots go to the temp
    /// folder itself, so they outlive the delete in Dispose.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"tessarine-arrival-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Setting the time and evaluating in one callback between frames means that the next capture
    /// shows the pose for exactly that time.
    /// </summary>
    private static void Hold(EngineLoop engine, TimelineDirector director, double time) => engine.RunBetweenFrames(() =>
    {
        director.Time = time;
        director.Evaluate();
    });

    [Fact]
    public void The_card_is_coming_up_early_and_in_place_late()
    {
        XvfbDisplay.Ensure();
        var engine = new EngineLoop(new EngineOptions { DataFolder = _folder, ContentRoot = _folder });
        using var window = RaylibWindow.Open(engine);
        TimelineDirector director = null!;
        engine.RunBetweenFrames(() =>
        {
            director = ArrivalTestScene.Build();
            // The mode is set in the callback that builds the scene, so no frame comes in between;
            // a clock-driven timeline would drift away from the held times.
            director.TimeUpdateMode = DirectorUpdateMode.Manual;
        });

        Hold(engine, director, Early);
        var early = window.CaptureFrame();
        window.SaveScreenshot(Path.Combine(Path.GetTempPath(), "tessarine-arrival-early.png"));
        Hold(engine, director, Late);
        var late = window.CaptureFrame();
        window.SaveScreenshot(Path.Combine(Path.GetTempPath(), "tessarine-arrival-late.png"));

        // The probe is (840, 330). Early, the card's top edge is at 160, so this point is still
        // above the card while (840, 60) is already on it; late, the card covers the probe.
        var side = CardCentre + new Vector2(300, 0);
        Assert.NotEqual(ArenaColors.Panel.ToHex(), PixelAt(early, side).ToHex());
        AssertClose(ArenaColors.Panel, PixelAt(early, new Vector2(side.X, 60)));
        AssertClose(ArenaColors.Panel, PixelAt(late, side));
        AssertClose(ArenaColors.Player, PixelAt(late, CardCentre + new Vector2(0, -150)));
        Assert.NotEqual(early.Pixels, late.Pixels);
    }

    [Fact]
    public void The_champion_stands_at_the_start_early_and_at_the_end_late()
    {
        XvfbDisplay.Ensure();
        var engine = new EngineLoop(new EngineOptions { DataFolder = _folder, ContentRoot = _folder });
        using var window = RaylibWindow.Open(engine);
        TimelineDirector director = null!;
        Camera camera = null!;
        engine.RunBetweenFrames(() =>
        {
            director = ArrivalTestScene.Build();
            director.TimeUpdateMode = DirectorUpdateMode.Manual;
        });
        window.RunFrame();
        engine.RunBetweenFrames(() => camera = Camera.Main!);
        // Lifts the walk points by 0.36 so that the sampled pixel falls on the champion's body and
        // not at its feet.
        var body = new Vector3(0f, 0.36f, 0f);

        (Color From, Color To) Frame(double time, string screenshot)
        {
            Hold(engine, director, time);
            var frame = window.CaptureFrame();
            window.SaveScreenshot(Path.Combine(Path.GetTempPath(), screenshot));
            Color At(Vector3 world)
            {
                var screen = camera.WorldToScreenPoint(world);
                // The projected point counts Y from the bottom and the frame counts rows from the
                // top, hence the flip; the extra 1 keeps Y = 0 on the last row.
                return frame.GetPixel((int)screen.X, frame.Height - 1 - (int)screen.Y);
            }
            return (At(ArrivalTestScene.WalkFrom + body), At(ArrivalTestScene.WalkTo + body));
        }

        var early = Frame(ArrivalTestScene.WalkStart, "tessarine-arrival-figure-early.png");
        var late = Frame(Late, "tessarine-arrival-figure-late.png");

        // Both ends are checked at both times, so a champion that never moves, or is drawn in both
        // places, fails. The hex colour in the message shows what was seen instead.
        Assert.True(IsEmber(early.From), $"start early {early.From.ToHex()}");
        Assert.False(IsEmber(early.To), $"end early {early.To.ToHex()}");
        Assert.False(IsEmber(late.From), $"start late {late.From.ToHex()}");
        Assert.True(IsEmber(late.To), $"end late {late.To.ToHex()}");
    }

    /// <summary>Warm and lit like the champion's ember body: red well above blue.</summary>
    private static bool IsEmber(Color color) => color.R > 0.35f && color.R > color.B + 0.25f;

    /// <summary>
    /// Maps a reference point, origin bottom-left, to a pixel with one scale taken from the width.
    /// In a 540 x 960 frame the scale is 0.5, so (840, 330) reads column 420, row 960 - 1 - 165 =
    /// 794.
    /// </summary>
    private static Color PixelAt(Texture frame, Vector2 reference)
    {
        var scale = frame.Width / 1080f;
        return frame.GetPixel((int)(reference.X * scale), frame.Height - 1 - (int)(reference.Y * scale));
    }

    private static void AssertClose(Color expected, Color actual)
    {
        // Takes the largest difference among red, green and blue; alpha is not compared. A gap
        // under 0.03 allows about 7 steps of 255 in a channel.
        var gap = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(gap < 0.03f, $"expected {expected.ToHex()}, saw {actual.ToHex()}");
    }
}
