/*
 * Shuts the menu before the click and opens it half a second after a refusal, while the subclass
 * decides what a successful sign-in does. The answers are heard only while enabled, so an override
 * of OnEnable or OnDisable must call the base.
 */
namespace Kobbler.Game;

/// <summary>A button that keeps its menu shut until the game service has answered.</summary>
public abstract class SignInButton : Component
{
    protected MenuBlocker MenuBlocker => field ??= Entity.GetInParents<MenuBlocker>();

    public void OnPreClick() => MenuBlocker.ManuallyBlock();

    protected abstract void OnSignedIn();

    protected void UnblockWithSound()
    {
        MenuBlocker.ManuallyUnblockWithDelayIfManuallyBlocked(0.5f);
        Audio.Play("reset");
    }

    protected override void OnEnable()
    {
        CloudProgress.SignedIn += OnSignedIn;
        CloudProgress.NotSignedIn += UnblockWithSound;
    }

    protected override void OnDisable()
    {
        CloudProgress.SignedIn -= OnSignedIn;
        CloudProgress.NotSignedIn -= UnblockWithSound;
    }
}
