namespace Kobbler.Game;

/// <summary>A zone without steering in the air.</summary>
public sealed class BodyMoveDisableUnlandedEffector : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Find<BodyMove>()?.SetUnlandedMoveEnabled(false);

    protected override void OnTriggerExit(Collider other) => other.Find<BodyMove>()?.SetUnlandedMoveEnabled(true);
}
