/*
 * Plays the pause sound and raises a static event at a click; PauseControl supplies the button and
 * its touch area.
 */
namespace Kobbler.Game;

/// <summary>Pauses at a tap on the level's title.</summary>
public sealed class PauseLevelTitleButtonClick : PauseControl
{
    public static event Action PauseLevelTitleButtonClicked = () => { };

    public static Layout Layout() => new PauseLevelTitleButtonClick().Control("PauseLevelTitleButton").Inset(160, 0);

    public override void OnButtonClick()
    {
        Audio.Play("pause");
        PauseLevelTitleButtonClicked();
    }
}
