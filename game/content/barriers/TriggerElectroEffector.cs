/*
 * Keeps a barrier's line and sparks in step with SwitchedOn, which alone decides whether a solid
 * collider touching it is sent ApplyElectroEffect. SwitchState fades the visuals either way, while
 * SwitchOffInstantly clears them at once. The flag changes before a fade begins, so a relit
 * barrier can already harm while it is still faint.
 */
namespace Kobbler.Game;

/// <summary>An electric barrier. It is harmless from the moment it is switched off, while it is still fading.</summary>
public sealed class TriggerElectroEffector : Component
{
    const float FadeTime = 0.2f;

    Line lineRenderer = null!;
    Sprite[] animatedSpriteRenderers = null!;

    public bool SwitchedOn { get; private set; } = true;

    public void SwitchState(bool switchState)
    {
        if (switchState == SwitchedOn)
        {
            return;
        }

        SwitchedOn = switchState;
        lineRenderer.TintTo(switchState ? Color.White : Color.Clear, FadeTime);
        foreach (Sprite sparks in animatedSpriteRenderers)
        {
            sparks.FadeTo(switchState ? 1 : 0, FadeTime);
        }
    }

    public void SwitchOffInstantly()
    {
        if (!SwitchedOn)
        {
            return;
        }

        SwitchedOn = false;
        lineRenderer.Color = Color.Clear;
        foreach (Sprite sparks in animatedSpriteRenderers)
        {
            sparks.Color = Color.White with { A = 0 };
        }
    }

    protected override void OnCreate()
    {
        lineRenderer = Entity.AllInChildren<Line>().First();
        // Only sprites with a ClipPlayer count as sparks; others among the children keep their
        // colour when the barrier switches.
        animatedSpriteRenderers = [.. Entity.AllInChildren<Sprite>().Where(sprite => sprite.Find<ClipPlayer>() != null)];
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        // The message goes out again on each stay, so a body already inside when the barrier
        // relights is affected too.
        if (SwitchedOn && !other.IsTrigger)
        {
            other.Entity.Send("ApplyElectroEffect");
        }
    }
}
