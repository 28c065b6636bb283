using System.Runtime;

namespace Kobbler.Engine;

/// <summary>
/// Code compiled as it runs is compiled on the thread that first calls it, and a level's first load meets some two thousand
/// methods for the first time. The runtime can note in a file which methods a start compiled, and on the next start
/// compile them again ahead of need, on another core, while the main thread loads: the game's thread then compiles some
/// 700 to 900 of them in a first load, in about half the time. Code compiled ahead, as a published game's mostly is, is not
/// noted.
/// </summary>
/// <remarks>
/// The runtime keeps the file to itself: one that is missing or unreadable, or from another build, is passed over and
/// written anew as the process ends; a folder it cannot write only goes without.
/// </remarks>
public static class CompiledCode
{
    public const string FileName = "compiled.profile";

    static bool noting;

    /// <summary>Compiles ahead what the last start noted in <paramref name="folder"/>, and notes this one's there.</summary>
    /// <remarks>The runtime takes one folder a process, so only the first call does anything.</remarks>
    public static void NoteIn(string folder)
    {
        if (noting)
        {
            return;
        }

        noting = true;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
