namespace Kobbler.Game;

/// <summary>Marks the button that the back key clicks.</summary>
public class AndroidBackButton : Component
{
    public virtual bool CanBeClicked => Entity.ActiveInScene && Get<Group>().TakesInput;

    public virtual void ExecuteClick() => Get<Button>().Click();
}
