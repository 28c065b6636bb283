using System.Runtime.InteropServices;

namespace Kobbler.Engine;

/// <summary>Gives way to the game's other threads where .NET's thread priorities do not: on Linux it leaves them unset.</summary>
static class Niceness
{
    // setpriority's PRIO_PROCESS: given no id, Linux changes the calling thread alone, since each thread has a niceness of its own.
    const int OfProcess = 0;
    const int Yielding = 10;

    /// <summary>Lets the calling thread run mostly when a core would otherwise be idle.</summary>
    public static void LowerThisThread()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetPriority(OfProcess, 0, Yielding);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without it the thread merely competes as an equal.
        }
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);
}
