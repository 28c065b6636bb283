using System.Threading;

namespace Kobbler.Desktop;

/// <summary>The default sound device, kept fed from the mixer by a thread of its own. Without one the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 512;

    // SDL could call back for sound, but a garbage collection would then hold up the device itself. This much rides one out.
    const float SecondsAhead = 0.05f;

    // How long a game in the background may take to be heard again once it comes back.
    const int SuspendedMilliseconds = 50;

    readonly SDL_AudioStream* stream;
    readonly Thread? feeder;
    volatile bool closing;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        }

        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        Mixer.Open();
        Audio.DecodeAhead();
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        closing = true;
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        const int BytesAhead = (int)(SecondsAhead * Mixer.Rate) * 2 * sizeof(float);
        const int BlockBytes = BlockSamples * sizeof(float);
        float* block = stackalloc float[BlockSamples];

        // A game in the background is silent. Once its sound's fading out is queued, and silence after it, the device is
        // paused, and this thread wakes seldom, to find whether the game has come back.
        int bytesSinceSuspended = 0;
        while (!closing)
        {
            bool suspended = Audio.Suspended;
            if (!suspended && bytesSinceSuspended >= BytesAhead)
            {
                SDL_ResumeAudioStreamDevice(stream);
            }

            bytesSinceSuspended = suspended ? bytesSinceSuspended : 0;
            if (bytesSinceSuspended >= BytesAhead)
            {
                SDL_Delay(SuspendedMilliseconds);
            }
            else if (SDL_GetAudioStreamQueued(stream) is >= 0 and < BytesAhead)
            {
                Mixer.Fill(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (IntPtr)block, BlockBytes);
                if (suspended && (bytesSinceSuspended += BlockBytes) >= BytesAhead)
                {
                    SDL_PauseAudioStreamDevice(stream);
                }
            }
            else
            {
                SDL_Delay(3);
            }
        }
    }
}
