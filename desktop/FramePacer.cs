namespace Kobbler.Desktop;

/// <summary>Holds the frame rate down where vertical sync does not, and says how long each frame is.</summary>
sealed class FramePacer
{
    // A little early, so that where vertical sync works it is what sets the pace.
    const double Haste = 0.97;
    const double Jitter = 0.002;

    ulong frameStart = SDL_GetTicksNS();
    double owed;

    /// <summary>
    /// Waits until the next frame is due, and gives the seconds that it should advance. A precise wait spins through its last
    /// moments; one that need not be, for a window no one sees, sleeps throughout.
    /// </summary>
    public float NextFrame(float frameRate, float refreshRate, bool precise = true)
    {
        ulong due = Due(frameRate);
        ulong now = SDL_GetTicksNS();
        if (now < due)
        {
            if (precise)
            {
                SDL_DelayPrecise(due - now);
            }
            else
            {
                SDL_DelayNS(due - now);
            }

            now = SDL_GetTicksNS();
        }

        owed += (now - frameStart) / 1e9;
        frameStart = now;

        // Frames are shown a whole number of refreshes apart, however unevenly we wake. What is rounded off is carried over.
        double refreshes = Math.Max(Math.Round(owed * refreshRate), 1) / refreshRate;
        double seconds = Math.Abs(owed - refreshes) < Jitter ? refreshes : Math.Max(owed, 0);
        owed -= seconds;
        return (float)seconds;
    }

    /// <summary>
    /// Whether the next frame is due already, and would be begun without a wait; <paramref name="excused"/> nanoseconds of
    /// this frame's, spent waiting on something other than its own work, are not counted.
    /// </summary>
    public bool IsDue(float frameRate, ulong excused = 0) => SDL_GetTicksNS() - excused >= Due(frameRate);

    ulong Due(float frameRate) => frameStart + (ulong)(Haste * 1e9 / frameRate);
}
