/*
 * Builds the pause button from nested boxes and raises a static event when it is clicked.
 */
namespace Kobbler.Game;

/// <summary>The plain pause button.</summary>
public sealed class PauseButtonClick : PauseControl
{
    public static event Action PauseButtonClicked = () => { };

    public static Layout Layout()
    {
        var felt = new Felt(Cloth.Teal) { Lip = 8 };
        Layout face = Ui.Box("Face").With(felt).Holding(Kit.Icon("pause", 60));
        Layout body = Ui.Box("Body").Holding(face);
        // ButtonLook scales the body and shifts the face inside it, so each needs a widget of its
        // own.
        return new PauseButtonClick().Control("PauseButton", felt).At(0, 2).Sized(100)
            .With(new ButtonLook(body.Widget, face.Widget, depth: 4), new PauseButtonTouchModificator())
            .Holding(body);
    }

    public override void OnButtonClick() => PauseButtonClicked();
}
