namespace Kobbler.Game;

/// <summary>Lets a button shut the gate of the menu that it sits in.</summary>
public class ButtonBlocker : Component
{
    public MenuBlocker MenuBlocker => field ??= Entity.GetInParents<MenuBlocker>();

    public void BlockMenu() => MenuBlocker.BlockMenu();
}
