/*
 * Takes its term from the sign-in state, and while enabled calls Refresh on both sign-in and
 * sign-out, so the label follows changes made elsewhere.
 */
namespace Kobbler.Game;

/// <summary>Says whether the player is signed in.</summary>
public sealed class CloudButtonValue : SwitchLabel
{
    protected override string Term => OnOrOff(CloudProgress.IsSignedIn);

    protected override void OnEnable()
    {
        base.OnEnable();
        CloudProgress.SignedIn += Refresh;
        CloudProgress.SignedOut += Refresh;
    }

    protected override void OnDisable()
    {
        CloudProgress.SignedIn -= Refresh;
        CloudProgress.SignedOut -= Refresh;
    }
}
