/*
 * Adds up unscaled frame times and counts frames in Update until the countdown that Awake starts
 * runs out, then writes the rounded average to the label and begins a new window.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views;

/// <summary>An on-screen frame-rate counter: frames drawn over real time, refreshed every <see cref="UpdateInterval"/> seconds whatever the game's time scale.</summary>
public sealed class FpsCounterUiView : Component
{
    private float _accumulatedTime;
    private int _numberOfFramesDrawn;
    private float _timeLeft;

    public Label? Text { get; set; }

    public float UpdateInterval { get; set; } = 0.2f;

    protected override void Awake() => _timeLeft = UpdateInterval;

    protected override void Update()
    {
        var frameTime = Engine.Time.UnscaledDeltaTime;
        _timeLeft -= frameTime;
        _accumulatedTime += frameTime;
        _numberOfFramesDrawn++;
        if (_timeLeft > 0f) return;
        // Twelve frames over 0.2 s read 60; a window with no elapsed time keeps the old text,
        // since the division needs a positive sum.
        if (Text is not null && _accumulatedTime > 0f)
            Text.Text = ((int)MathF.Round(_numberOfFramesDrawn / _accumulatedTime)).ToString(CultureInfo.InvariantCulture);
        _accumulatedTime = 0f;
        _numberOfFramesDrawn = 0;
        _timeLeft = UpdateInterval;
    }
}
