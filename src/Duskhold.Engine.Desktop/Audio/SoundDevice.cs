/*
 * Opens the system's sound output and connects it to a shared software mixer. The constructor
 * starts a stream whose callback, Fill, pulls samples from the mixer, and it sets
 * SoundSystem.Output only when a device is ready. App pauses are passed on to the mixer until
 * Dispose undoes these steps.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Duskhold.Engine.Desktop.Audio;

/// <summary>Feeds the software mixer to the system's sound output. With no device the game plays on in silence.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Static because the native callback Fill has no instance to reach it through.
    /// </summary>
    private static readonly SoftwareMixer Mixer = new();

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        // Must come before InitAudioDevice, whose search for a card sets off the complaints.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found: playing in silence.");
            return;
        }
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        SoundSystem.Output = Mixer;
        App.PauseChanged += Pause;
    }

    public void Dispose()
    {
        // A null stream means no device was opened; a null output means this has already run.
        if (stream is null || SoundSystem.Output is null)
            return;
        App.PauseChanged -= Pause;
        SoundSystem.Output = null;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>While it looks for a card, Linux's sound library complains on the terminal about each that is missing.</summary>
    private static void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    private static void Pause(bool paused) => Mixer.Paused = paused;

    /// <summary>
    /// A stereo frame is two floats, so 512 frames make a span of 1024. This matches the 32-bit,
    /// two-channel stream opened above.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames * 2));
}
