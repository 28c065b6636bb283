namespace Kobbler.Game;

/// <summary>Starts a clip on the player beside it whenever its widget appears.</summary>
public sealed class IdleClip(string clip) : Component
{
    protected override void OnEnable() => Get<ClipPlayer>().Play(Clip.Get(clip));
}
