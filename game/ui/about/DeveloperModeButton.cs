/*
 * Counts taps on the version label and, at the seventh, switches developer mode. Turning it off
 * takes only the taps; turning it on also takes a PIN, asked for by the debug panel, whose answer
 * arrives in OnPinEntered. Switch and OnEnable both recolour the label, and OnEnable also restarts
 * the count and reads the worn skin again.
 */
namespace Kobbler.Game;

/// <summary>The version's label, and the hidden way into developer mode: seven taps while the social skin is worn.</summary>
public sealed class DeveloperModeButton(Label label) : Component
{
    public const int ClicksCount = 7;

    public static readonly Color ColorRed = Color.Hex(0xf44a49);

    int clicksCounter;
    bool wearsSocialSkin;

    MenuBlocker MenuBlocker => field ??= Entity.GetInParents<MenuBlocker>();

    public static Layout Layout()
    {
        Layout text = Kit.Outlined("VERSION", 42).Inset(18, 0).As(out Localize localize);
        localize.SetParameter("VERSION", typeof(DeveloperModeButton).Assembly.GetName().Version!.ToString(3));

        // The fine strokes of Arabic and Hindi need a plain ground at this size.
        Layout plate = Ui.Box("Plate").With(new Felt(Cloth.Plum));
        var entry = new DeveloperModeButton(text.Get<Label>());
        return Ui.TouchArea("VersionButton").Sized(330, 92)
            .With(new Button { ClickDelay = 0 }, entry, new OverlayText(localize, plate.Widget, text.Get<Label>(), plate.Get<Felt>()))
            .Holding(Ui.Box("Ring").Inset(-10, -10).With(new FocusRing()), plate, text)
            .OnClick(entry.OnClick);
    }

    public void UpdateTextColor() => label.FillColor = DeveloperMode.Enabled ? ColorRed : Color.White;

    public void OnClick()
    {
        // The tests run left to right, so a tap counts only if developer mode is allowed and is
        // either on already or unlocked by the skin. Six taps leave the counter below 7; the
        // seventh makes it 7 and goes on.
        if (DeveloperMode.Forbidden || !(wearsSocialSkin || DeveloperMode.Enabled) || ++clicksCounter < ClicksCount)
        {
            return;
        }

        clicksCounter = 0;
        if (DeveloperMode.Enabled)
        {
            Switch();
        }
        else
        {
            // The menu stays shut until OnPinEntered, which opens it for a right PIN and a wrong
            // one alike.
            MenuBlocker.ManuallyBlock();
            DebugPanel.RequestPin(Host.Settings.DeveloperPin, "Enter your PIN to access developer mode.", OnPinEntered);
        }
    }

    protected override void OnEnable()
    {
        clicksCounter = 0;
        wearsSocialSkin = PlayerSkins.GetSkinIndex(1) == MainMenu.SocialSkin;
        UpdateTextColor();
    }

    void Switch()
    {
        DeveloperMode.Switch();
        UpdateTextColor();
    }

    void OnPinEntered(bool valid)
    {
        if (valid)
        {
            Switch();
        }

        Audio.Play(valid ? "checkpoint" : "reset");
        MenuBlocker.ManuallyUnblock();
    }
}
