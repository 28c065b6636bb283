namespace Kobbler.Game;

/// <summary>Accepts the offer of the cloud save. It succeeds whenever the player is signed in, asked or not.</summary>
public sealed class CloudOfferYesButton : SignInButton
{
    public static event Action ButtonSucceeded = () => { };

    public void OnClick()
    {
        if (!CloudProgress.IsInited || CloudProgress.IsSignedIn)
        {
            UnblockWithSound();
        }
        else
        {
            CloudProgress.SignIn(true);
        }
    }

    protected override void OnSignedIn() => Run(Succeed());

    IEnumerable<Wait> Succeed()
    {
        MenuBlocker.ManuallyBlock();
        Audio.Play("reset");
        yield return Wait.Seconds(0.5f);
        ButtonSucceeded();
    }
}
