/*
 * Stores the motor force found at creation, applies the current player count at once, and
 * recomputes on each mode change while enabled.
 */
namespace Kobbler.Game;

/// <summary>Strengthens a slider's motor enough to carry a second ball.</summary>
public sealed class ReinforceSliderJointOnTwoPlayerMode : Component
{
    [Authored] float reinforceDifference;
    SliderJoint sliderJoint = null!;
    float defaultMotorForce;

    protected override void OnCreate()
    {
        sliderJoint = Entity.Get<SliderJoint>();
        defaultMotorForce = sliderJoint.MaxMotorForce;
        OnPlayerModeChanged(PlayerMode.PlayerCount);
    }

    protected override void OnEnable() => PlayerMode.PlayerModeChanged += OnPlayerModeChanged;

    protected override void OnDisable() => PlayerMode.PlayerModeChanged -= OnPlayerModeChanged;

    /// <summary>
    /// Adding to the stored default keeps repeated changes from piling up: 100 with a difference of
    /// 50 gives 150 for two players, else 100.
    /// </summary>
    void OnPlayerModeChanged(int playerCount) =>
        sliderJoint.MaxMotorForce = defaultMotorForce + (playerCount == 2 ? reinforceDifference : 0);
}
