/*
 * Layout builds the popup with a hidden dot for each digit of the PIN, and keys that feed the same
 * Type method as the keyboard. Typed digits change only through Show, which keeps the dots in step
 * with them. Once there are as many as the PIN has, Type compares the two and Answer hides the
 * popup and reports the result. Closing it reports false.
 */
namespace Kobbler.Game;

/// <summary>A number pad, which the keyboard's digits work too. It answers when the last digit is in or it is closed.</summary>
sealed class PinEntry(PinEntry.Request request, Popup view, Widget[] dots) : Component
{
    const float KeySize = 112;
    const float KeyPitch = 146;

    string typed = "";

    public sealed record Request(string Pin, string Message, Action<bool> Answered);

    public static Layout Layout(Request request)
    {
        Layout popup = DebugWindow.Popup(out Popup view);
        Layout[] dots = [.. request.Pin.Select(_ => Ui.Box("Dot").Inset(14, 14).With(new Felt(Cloth.Teal)).Hidden())];
        var entry = new PinEntry(request, view, [.. dots.Select(dot => dot.Widget)]);
        // Two rows of five, centred on the middle column: the digit 8 has index 7, so it lands in
        // column 0 of the second row, at (0, -226). Zero comes last, as on a keyboard.
        Layout[] keys = [.. "1234567890".Select((digit, i) => Key(digit).At((i % 5 - 2) * KeyPitch, -80 - i / 5 * KeyPitch))];
        var message = new Label { Text = request.Message, FontSize = 42, Wraps = true, FillColor = Cloth.Plum.Face };
        return popup.With(entry).Focusing(keys[0].Get<Button>()).Holding(
            Kit.Panel(Cloth.Cream).At(0, 0).Sized(880, 700)
                .Holding(
                    Ui.Box("Message").At(0, 236).Sized(640, 130).With(message),
                    Kit.Row("Dots", 22, [.. dots.Select(dot => Ui.Box("Slot").Sized(88).With(new Felt(Cloth.Plum)).Holding(dot))])
                        .Moved(0, 84))
                .Holding(keys)
                .Holding(
                    Kit.Round("Erase", "back", Cloth.Lilac, 84).At(2 * KeyPitch, 88).OnClick(entry.Erase),
                    Kit.Round("Close", "close", Cloth.Coral, 104).At(Anchor.TopRight, -24, -24)
                        .AsBack().OnClick(() => entry.Answer(false))));

        Layout Key(char digit) => Kit.Button($"Key{digit}", Cloth.Teal, float.MaxValue, Kit.Figure($"{digit}", 58)).Sized(KeySize)
            .OnPreClick(() => entry.Type(digit));
    }

    protected override void OnUpdate()
    {
        foreach (char digit in Input.Typed.Where(char.IsAsciiDigit))
        {
            Type(digit);
        }

        if (Input.Pressed(Control.Backspace))
        {
            Erase();
        }
    }

    /// <summary>
    /// Show must run before the check, which reads the updated digits. A wrong PIN is an answer
    /// too: the popup closes and does not offer another try.
    /// </summary>
    void Type(char digit)
    {
        Show(typed + digit);
        if (typed.Length >= request.Pin.Length)
        {
            Answer(typed == request.Pin);
        }
    }

    /// <summary>
    /// With nothing typed it stays empty, as slicing an empty string would throw.
    /// </summary>
    void Erase() => Show(typed.Length > 0 ? typed[..^1] : "");

    void Show(string digits)
    {
        typed = digits;
        for (int i = 0; i < dots.Length; i++)
        {
            dots[i].Entity.Active = i < typed.Length;
        }
    }

    void Answer(bool valid)
    {
        // This is what limits a request to one answer: it relies on Hide clearing IsShown at once,
        // so that further digits of the same frame, or a press on Close during the fade, are
        // ignored.
        if (view.IsShown)
        {
            view.Hide();
            request.Answered(valid);
        }
    }
}
