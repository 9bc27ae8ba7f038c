/*
 * Measures the mixer by calling Render directly instead of running engine frames. Each voice count
 * gets its own engine with that many looping sources; two seconds' worth of blocks warm it up,
 * then the time and allocations of twenty more are averaged per second of audio.
 */
using System.Diagnostics;
using Engine.Audio;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Content.Sounds;

namespace Tessarine.Bench.Audio;

/// <summary>
/// CPU cost of the managed mixer: one second of 48 kHz stereo output rendered in 1024-frame blocks, as the sound
/// card asks for it, with 0, 1 and 32 looping voices of the game's clips (pitches 0.9 to 1.1, two groups).
/// </summary>
[BenchSuite("audio mixing")]
public static class MixingBench
{
    private const int BlockFrames = 1024;

    public static void Run()
    {
        var clips = GameSounds.BuildClips().ToList();
        foreach (var voices in new[] { 0, 1, 32 })
        {
            using var engine = new HeadlessEngine();
            var mixer = engine.Loop.Audio.Mixer;
            engine.Do(() =>
            {
                for (var i = 0; i < voices; i++)
                {
                    var source = new SceneObject($"voice{i}").AddComponent<AudioSource>();
                    source.Clip = clips[i % clips.Count];
                    source.Loop = true;
                    // Pitch rises evenly from 0.9 at the first voice to 1.1 at the last, as 0.2 ×
                    // 31 / 31 for voice 31 of 32. Max avoids 0 / 0 with a single voice, which
                    // stays at 0.9.
                    source.Pitch = 0.9f + (0.2f * i / Math.Max(1, voices - 1));
                    source.OutputGroup = mixer.FindGroup(i % 2 == 0 ? AudioMixer.SfxName : AudioMixer.MusicName);
                    source.Play();
                }
            });
            var block = new float[BlockFrames * 2];
            // Whole blocks only: 48,000 / 1,024 rounds down to 46.
            var blocksPerSecond = AudioClip.SampleRate / BlockFrames;
            for (var i = 0; i < blocksPerSecond * 2; i++) mixer.Render(block);

            const int seconds = 20;
            GC.Collect();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < blocksPerSecond * seconds; i++) mixer.Render(block);
            watch.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var perSecond = watch.Elapsed.TotalMilliseconds / seconds;
            // Milliseconds per 1,000 ms of audio, divided by 10, give percent: 5 ms is 0.5 %.
            Console.WriteLine($"{$"mix {voices} voices, per second of audio",-48} {perSecond,10:F3} ms  {perSecond / 10:F3} % of one core  {allocated / (double)seconds,8:F0} B/s");
        }
    }
}
