/*
 * Feeds the mixer's samples to an SDL audio stream as SDL asks for them. The constructor opens the
 * stream and gives SDL a handle to this object. SDL then calls OnNeed, which finds the object
 * again through that handle and has Supply read the mixer and queue the samples. Without a stream,
 * pausing does nothing and the mixer is not read from here.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Shelvio.Engine.Audio;
using Shelvio.Engine.Platform;
using static SDL.SDL3;

namespace Shelvio.Desktop.Devices;

/// <summary>Plays the mix from SDL's own thread, so a slow frame is never heard. Without a device it stays silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BytesPerFrame = Mixer.Channels * sizeof(float);
    private const int FramesPerRead = 1024;

    private readonly Mixer mixer;
    private readonly ILogSink log;
    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[FramesPerRead * Mixer.Channels];
    private GCHandle<SoundOutput> self;
    /// <summary>
    /// Set at the first failure so that a lasting fault logs one line, not one for each request.
    /// </summary>
    private bool hasFailed;

    public SoundOutput(Mixer mixer, ILogSink log)
    {
        (this.mixer, this.log) = (mixer, log);
        // Native code can hold only a number, so this handle stands for the object and keeps it
        // from being collected until Dispose.
        self = new GCHandle<SoundOutput>(this);

        // SDL moves a stream on the default device along when devices come and go, and discards its sound when none is left.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var owner = GCHandle<SoundOutput>.ToIntPtr(self);
        SoundLibraryNoise.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnNeed, owner);

        log.Write(LogLevel.Info, stream is null
            ? $"No sound device, playing in silence: {SDL_GetError()}"
            : $"Sound through {SDL_GetCurrentAudioDriver()}.");
        // SDL opens such a stream paused; without this call it would never ask for samples.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;

        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback still resolves the handle freed on the next
        // line.
        SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    /// <summary>
    /// Rounds up to whole frames so that SDL is not left short: at 8 bytes a frame, 20 bytes become
    /// 27 / 8 = 3 frames.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNeed(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        GCHandle<SoundOutput>.FromIntPtr(self).Target.Supply((bytesNeeded + BytesPerFrame - 1) / BytesPerFrame);

    private void Supply(int frames)
    {
        try
        {
            // Reuses one fixed buffer for any size of request: 2500 frames go out as 1024, 1024
            // and 452.
            for (; frames > 0; frames -= FramesPerRead)
            {
                var samples = buffer.AsSpan(0, Math.Min(frames, FramesPerRead) * Mixer.Channels);
                mixer.Read(samples);
                fixed (float* start = samples)
                    SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
            }
        }
        catch (Exception error)
        {
            // Thrown on into SDL's thread, it would end the process.
            if (!hasFailed)
                log.Write(LogLevel.Error, $"Mixing sound failed: {error}");
            hasFailed = true;
        }
    }
}
