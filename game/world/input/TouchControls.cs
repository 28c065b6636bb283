namespace Kobbler.Game;

/// <summary>The player's choice of touch layout.</summary>
public static class TouchControls
{
    public static event Action ControlsSwitched = () => { };

    /// <summary>The mirrored layout: jump on the left, move on the right.</summary>
    public static bool Inverted
    {
        get => SavedValues.InvertedControl;
        set
        {
            SavedValues.InvertedControl = value;
            ControlsSwitched();
        }
    }
}
