namespace Kobbler.Game;

/// <summary>Pauses at a tap on the boss's hearts.</summary>
public sealed class PauseBossButtonClick : PauseControl
{
    public static event Action PauseBossButtonClicked = () => { };

    public static Layout Layout() => new PauseBossButtonClick().Control("PauseBossButton");

    public override void OnButtonClick()
    {
        Audio.Play("pause");
        PauseBossButtonClicked();
    }
}
