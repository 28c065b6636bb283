namespace Kobbler.Game;

/// <summary>Tells the buttons of one menu that another of them is held.</summary>
public sealed class MenuDeactivator : Component
{
    public static event Action<MenuDeactivator> ButtonDown = _ => { };

    public static event Action<MenuDeactivator> ButtonUp = _ => { };

    public void OnButtonDown() => ButtonDown(this);

    public void OnButtonUp() => ButtonUp(this);
}
