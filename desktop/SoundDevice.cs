using System.Threading;

namespace Kobbler.Desktop;

/// <summary>The default sound device, kept fed from the mixer by a thread of its own. Without one the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 512;

    // SDL could call back for sound, but a garbage collection would then hold up the device itself. This much rides one out.
    const float SecondsAhead = 0.05f;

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
        float* block = stackalloc float[BlockSamples];
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) is >= 0 and < (int)(SecondsAhead * Mixer.Rate * 2 * sizeof(float)))
            {
                Mixer.Fill(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
            }
            else
            {
                SDL_Delay(3);
            }
        }
    }
}
