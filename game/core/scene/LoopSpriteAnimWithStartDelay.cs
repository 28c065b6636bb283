namespace Kobbler.Game;

/// <summary>Plays a clip again and again, with a pause of its own that sets it apart from its neighbours.</summary>
public sealed class LoopSpriteAnimWithStartDelay : Component
{
    [Authored] Clip? animationClip;
    [Authored] float startDelayFrom;
    [Authored] float startDelayTo;

    ClipPlayer spriteAnim = null!;
    float startDelay;

    public void PlayAnim()
    {
        if (animationClip != null)
        {
            spriteAnim.Play(animationClip);
        }
    }

    /// <summary>The clip's end event.</summary>
    public void AnimPlayed() => After(startDelay, PlayAnim);

    protected override void OnCreate()
    {
        spriteAnim = Get<ClipPlayer>();
        startDelay = Chance.Between(startDelayFrom, startDelayTo);
        After(startDelay, PlayAnim);
    }
}
