/*
 * Runs a frame rate counter for one simulated second, at normal and at quarter time scale, and
 * checks what it writes and how often. The label is emptied after each frame, so text found after
 * a later frame is a new write.
 */
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Views;

namespace Views.Tests.Tools;

public sealed class FpsCounterUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void At_a_steady_60_frames_a_second_it_shows_60_five_times_a_second_whatever_the_time_scale(float timeScale)
    {
        Label label = null!;
        var shown = new List<(int Frame, string Text)>();
        _engine.Do(() =>
        {
            _engine.Loop.Time.TimeScale = timeScale;
            var root = UiObjects.CreateCanvas("Fps").SceneObject;
            label = root.AddStretched("Text").AddLabel("", 34f, Engine.Color.White);
            root.AddComponent<FpsCounterUiView>().Text = label;
        });
        for (var frame = 1; frame <= 60; frame++)
        {
            _engine.RunFrame(1f / 60f);
            if (label.Text.Length > 0 && (shown.Count == 0 || shown[^1].Frame != frame)) shown.Add((frame, label.Text));
            label.Text = "";
        }
        // An update each 0.2 s means 12 frames, so 60 frames give five, or four if rounding pushes
        // the last past the end. Counted in scaled time, 0.25 would give about one.
        Assert.InRange(shown.Count, 4, 5);
        Assert.All(shown, s => Assert.Equal("60", s.Text));
    }
}
