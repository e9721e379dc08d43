using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BassFishing.Engine.Audio;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace BassFishing.Desktop.Sound;

/// <summary>Feeds the game's voices to the sound device. Without one the game plays in silence.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    // The device's callback carries no context, and a process has one window.
    static readonly Mixer Mixer = new();

    readonly AudioStream? stream;

    public SoundOutput(World world)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(Cue.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        world.Audio.Started += Mixer.Add;

        var shortestFirst = world.Audio.Cues.OrderBy(cue => cue.Seconds).ToList();
        new Thread(() => shortestFirst.ForEach(cue => Render(cue, world.Log))) { IsBackground = true, Name = "Cue rendering" }.Start();
    }

    public static void SetMuted(bool isMuted)
    {
        if (Raylib.IsAudioDeviceReady())
            Raylib.SetMasterVolume(isMuted ? 0f : 1f);
    }

    public void Dispose()
    {
        if (stream is not { } playing)
            return;

        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
    }

    static void Render(Cue cue, ILogger log)
    {
        try
        {
            _ = cue.Samples;
        }
        catch (Exception fault)
        {
            // Left uncaught on this thread, it would end the process. The mixer passes over a cue that has no samples.
            log.LogError(fault, "The cue {Name} cannot be rendered", cue.Name);
        }
    }

    /// <summary>On a machine without a sound card, Linux's sound library fills the terminal with its search for one.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * 2));
}
