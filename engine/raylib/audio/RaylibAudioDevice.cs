using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Engine.Raylib.Audio;

/// <summary>
/// Plays the mixer through the sound card: one 48 kHz float stereo Raylib stream whose audio-thread callback renders
/// the mixer as the hardware asks for frames, so the audio clock advances with the samples the card takes. Raylib
/// has one audio device per process, so at most one of these is open at a time.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private static readonly Lock OpenGate = new();
    private static AudioMixer? s_mixer;

    private readonly AudioStream _stream;
    private bool _disposed;

    private RaylibAudioDevice(AudioStream stream) => _stream = stream;

    public string Name => "sound card";

    public bool IsAudible => true;

    /// <summary>
    /// Opens the sound card and makes <paramref name="audio"/> play to it. When no device opens, the engine stays on
    /// its silent device and the log says once that the game plays without sound. Returns whether sound is heard.
    /// </summary>
    public static bool TryOpen(AudioSystem audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        lock (OpenGate)
        {
            if (s_mixer is not null) throw new InvalidOperationException("The sound card is already open for another engine");
            Raylib_cs.Raylib.InitAudioDevice();
            if (!Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                audio.UseSilentDevice("No audio device could be opened");
                return false;
            }
            var stream = Raylib_cs.Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 2);
            if (!Raylib_cs.Raylib.IsAudioStreamValid(stream))
            {
                Raylib_cs.Raylib.CloseAudioDevice();
                audio.UseSilentDevice("The sound card refused a 48 kHz stereo stream");
                return false;
            }
            s_mixer = audio.Mixer;
            Raylib_cs.Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib_cs.Raylib.PlayAudioStream(stream);
            audio.UseDevice(new RaylibAudioDevice(stream));
            return true;
        }
    }

    /// <summary>The card renders on its own thread; there is nothing to catch up on.</summary>
    public void Pump()
    {
    }

    public void Dispose()
    {
        lock (OpenGate)
        {
            if (_disposed) return;
            _disposed = true;
            Raylib_cs.Raylib.StopAudioStream(_stream);
            Raylib_cs.Raylib.UnloadAudioStream(_stream);
            Raylib_cs.Raylib.CloseAudioDevice();
            s_mixer = null;
        }
    }

    /// <summary>Raylib's audio thread asks for <paramref name="frames"/> interleaved float stereo frames.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, checked((int)frames * 2));
        var mixer = Volatile.Read(ref s_mixer);
        try
        {
            if (mixer is null) output.Clear();
            else mixer.Render(output);
        }
        catch (Exception)
        {
            // An exception must not cross into the native audio thread; a failed block is silence.
            output.Clear();
        }
    }
}
