/*
 * Writes the RIFF header, the fmt, fact and data chunks and then the samples in file order,
 * relying on BinaryWriter's little-endian output.
 */
using Engine.Audio;

namespace Tessarine.Bench.Audio;

/// <summary>Writes a clip as a 32-bit float WAV file, to be listened to or measured with sox.</summary>
public static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var samples = clip.Samples;
        var dataBytes = samples.Length * sizeof(float);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 26 for fmt (8 of header, 18 of body), 12
        // for fact, 8 for the data header, then the samples.
        writer.Write(4 + 26 + 12 + 8 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(18);
        writer.Write((short)3);
        writer.Write((short)clip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * clip.Channels * sizeof(float));
        writer.Write((short)(clip.Channels * sizeof(float)));
        writer.Write((short)32);
        writer.Write((short)0);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(clip.Frames);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples) writer.Write(sample);
    }
}
