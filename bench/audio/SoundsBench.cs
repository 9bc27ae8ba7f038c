using System.Diagnostics;
using Engine.Audio;
using Quenlark.Tessarine.Content.Sounds;

namespace Tessarine.Bench.Audio;

/// <summary>
/// Builds the game's sounds as start-up does, timed, and writes each as a WAV file into the folder named by
/// TESSARINE_SOUNDS_OUT (default: tessarine-sounds in the temporary folder) with its length and peak, for listening.
/// </summary>
[BenchSuite("sounds")]
public static class SoundsBench
{
    public static void Run()
    {
        var watch = Stopwatch.StartNew();
        var clips = GameSounds.BuildClips().ToList();
        watch.Stop();
        Console.WriteLine($"{"synthesise every game sound",-48} {watch.Elapsed.TotalMilliseconds,10:F1} ms  ({clips.Count} clips)");

        var folder = Environment.GetEnvironmentVariable("TESSARINE_SOUNDS_OUT") ?? Path.Combine(Path.GetTempPath(), "tessarine-sounds");
        Directory.CreateDirectory(folder);
        foreach (var clip in clips)
        {
            var path = Path.Combine(folder, clip.Name.Replace('/', '_') + ".wav");
            WavFile.Write(path, clip);
            var peak = 0f;
            foreach (var sample in clip.Samples) peak = MathF.Max(peak, MathF.Abs(sample));
            Console.WriteLine($"{clip.Name,-36} {clip.Length,7:F3} s  peak {Decibels.FromGain(peak),6:F2} dBFS  {path}");
        }
    }
}
