/*
 * Opens a float stream on the default playback device and fills it from a callback that SDL calls.
 * The constructor passes a handle to the mix delegate as the callback's user data, and Feed turns
 * it back into the delegate. The handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bramblo.Desktop.Devices;

/// <summary>Plays the one channel that <c>mix</c> writes on the device's thread. Silent without a device.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle<Action<Span<float>>> mixer;

    public SoundDevice(int sampleRate, Action<Span<float>> mix)
    {
        mixer = new(mix);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = sampleRate };
        var handle = GCHandle<Action<Span<float>>>.ToIntPtr(mixer);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (stream != null) SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, as Feed could otherwise still follow a freed handle.
        if (stream != null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockLength = 512, BlockBytes = BlockLength * sizeof(float);
        var block = stackalloc float[BlockLength];
        // Sends whole blocks of 2048 bytes, so 3000 wanted bytes get 4096, and zero get none.
        for (var sent = 0; sent < bytesWanted; sent += BlockBytes)
        {
            GCHandle<Action<Span<float>>>.FromIntPtr(handle).Target(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
