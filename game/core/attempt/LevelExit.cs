/*
 * Keeps one static reason that the latest setter overwrites without any check, so it stays
 * readable until Reset or another setter runs.
 */
namespace Kobbler.Game;

/// <summary>Why the level is being left; undefined during play.</summary>
public static class LevelExit
{
    public enum Reason
    {
        /// <summary>
        /// Stays first: CurrentReason has no initial value and so starts as the zero member.
        /// </summary>
        Undefined,
        Pass,
        Lose,
        LoseLastLife,
        Restart,
        Skip,
        Menu,
    }

    public static Reason CurrentReason { get; private set; }

    public static void Reset() => CurrentReason = Reason.Undefined;

    public static void SetPassReason() => CurrentReason = Reason.Pass;

    public static void SetLoseReason() => CurrentReason = Reason.Lose;

    public static void SetSkipReason() => CurrentReason = Reason.Skip;

    public static void SetRestartReason() => CurrentReason = Reason.Restart;

    public static void SetMenuReason() => CurrentReason = Reason.Menu;
}
