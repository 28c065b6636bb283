namespace Kobbler.Game;

/// <summary>Gives the ball its jump button and move axis, from the touch buttons or from keys and pads as the mode says.</summary>
public sealed class PlayerInput : Component
{
    const float UnpauseCooldown = 0.2f;
    const float DeadZone = 0.05f;

    static PlayerInput instance = null!;

    bool isPaused;

    /// <summary>True from a level's loading until a moment after its start.</summary>
    public static bool IsPaused => instance.isPaused;

    /// <summary>The input slot that serves a ball. There is one player.</summary>
    public static int InputId(int playerId) => 0;

    public static bool JumpButton(int playerId) =>
        !instance.isPaused && Input.Held(InputSystem.NavigationMode ? Actions.Jump : Actions.TouchJump);

    public static float MoveAxis(int playerId)
    {
        float axis = Input.Axis(InputSystem.NavigationMode ? Actions.Move : Actions.TouchMove);
        return instance.isPaused || MathF.Abs(axis) < DeadZone ? 0 : axis;
    }

    public static void Pause() => instance.isPaused = true;

    /// <summary>Lets input through after a moment, so that a button held through the transition does not act at once.</summary>
    public static void Unpause() => instance.Run(instance.UnpauseAfterCooldown());

    protected override void OnCreate() => instance = this;

    IEnumerable<Wait> UnpauseAfterCooldown()
    {
        yield return Wait.RealSeconds(UnpauseCooldown);
        isPaused = false;
    }
}
