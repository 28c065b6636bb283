namespace Kobbler.Game;

/// <summary>The princess: glad to see the ball, afraid for it, and at last free.</summary>
public sealed class PrincessBall : Component
{
    const float AfraidDelay = 5.15f;

    [Authored] PrincessArtData princessArt = null!;

    /// <summary>Switched on when she is freed.</summary>
    [Authored] Entity? celebration;

    ClipPlayer animator => field ??= Get<ClipPlayer>();

    public void ApplyFinal()
    {
        CancelDelayed();
        animator.Play(princessArt.FinalAnimation);
        Get<Body>().Freeze = Freeze.None;
        celebration?.Active = true;
        Audio.Play("fanfare");
    }

    protected override void OnStart()
    {
        animator.Play(princessArt.SmileAnimation);
        After(AfraidDelay, () => animator.Play(princessArt.AfraidAnimation));
    }
}
