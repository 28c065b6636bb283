/*
 * Builds a settings row and acts on its click by the state of the cloud service: refuse, sign in
 * or sign out. The base class handles the answers to a sign-in, and this one adds the answer to a
 * sign-out; each of them opens a manually blocked menu again after half a second.
 */
namespace Kobbler.Game;

/// <summary>Signs in to the cloud save, or out of it.</summary>
public sealed class CloudButton : SignInButton
{
    public static Layout Layout()
    {
        Layout title = SettingsPage.Text("").With(new CloudButtonTitle());
        Layout pair = SettingsPage.Pair(title, out Layout value);
        value.With(new CloudButtonValue());
        // These boxes measure the two texts for CloudButtonOffset: widths of 300 and 100 shift the
        // pair by (300 - 100) × 0.5 = 100, or by -100 in Arabic.
        Layout titleWidth = Ui.Box("TitleWidth").At(0, 0).With(new WidthFromTextWidth(title.Get<Label>()) { HalfOffset = true });
        Layout valueWidth = Ui.Box("ValueWidth").At(0, 0)
            .With(new WidthFromTextWidth(value.Get<Label>()) { HalfOffset = true, IsValue = true });

        // The pair is wider than the button, since a long title has the room that a short value leaves.
        pair.Inset(-150, 0).With(new CloudButtonOffset(titleWidth.Widget, valueWidth.Widget)).Holding(titleWidth, valueWidth);
        return SettingsPage.Row(nameof(CloudButton), "cloud", Cloth.Teal, pair).With(new CloudButton());
    }

    public void OnClick()
    {
        if (!CloudProgress.IsInited)
        {
            // No request goes out here, so no event would come to open the menu.
            UnblockWithSound();
        }
        else if (!CloudProgress.IsSignedIn)
        {
            CloudProgress.SignIn(true);
        }
        else
        {
            CloudProgress.SignOut();
            CloudOfferManager.OnSignOutClicked();
        }
    }

    protected override void OnSignedIn() => UnblockWithSound();

    protected override void OnEnable()
    {
        base.OnEnable();
        CloudProgress.SignedOut += UnblockWithSound;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloudProgress.SignedOut -= UnblockWithSound;
    }
}
