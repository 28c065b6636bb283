/*
 * Remembers the entity's local position and scale at creation, and punches one of them on each
 * Shake.
 */
namespace Kobbler.Game;

/// <summary>Gives its entity a jolt that dies away within a second.</summary>
public sealed class Shaker : Component
{
    const float Duration = 1;
    const int Vibrato = 15;

    [Authored] bool shakeScale;

    Vector2 localPosition;
    Vector2 localScale;

    public void Shake()
    {
        // A shake may interrupt another midway. Stopping it and restoring the remembered value
        // keeps leftover offsets from adding up.
        Entity.StopTweens();
        if (shakeScale)
        {
            Entity.LocalScale = localScale;
            Entity.PunchScale(new Vector2(-0.04f), Duration, Vibrato);
        }
        else
        {
            Entity.LocalPosition = localPosition;
            Entity.PunchPosition(new Vector2(-0.2f), Duration, Vibrato);
        }
    }

    protected override void OnCreate() => (localPosition, localScale) = (Entity.LocalPosition, Entity.LocalScale);
}
