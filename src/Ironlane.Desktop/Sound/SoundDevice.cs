using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ironlane.Engine;
using Ironlane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Ironlane.Desktop.Sound;

/// <summary>
/// Feeds the mixer to the system's default output. When that output goes away the stream moves to the next one, or runs
/// on unheard.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    /// <summary>Starts the sound. Where there is no device the log says so, and the game is silent.</summary>
    public SoundDevice(Runtime runtime)
    {
        _mixer = new GCHandle<Mixer>(runtime.Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        DriverChatter.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(_mixer)
            );

        runtime.Mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!runtime.Mixer.HasDevice)
            runtime.Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        if (!_mixer.IsAllocated)
            return;
        _mixer.Target.HasDevice = false;

        // This waits for a feed that is under way, so the handle can be freed after it.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Render(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
