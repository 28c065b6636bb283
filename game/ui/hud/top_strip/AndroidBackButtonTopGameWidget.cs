namespace Kobbler.Game;

/// <summary>Lets the back key pause through whichever control of the top strip is in use.</summary>
public sealed class AndroidBackButtonTopGameWidget : AndroidBackButton
{
    public override bool CanBeClicked => Control is { Entity.ActiveInScene: true } control && control.Get<Group>().TakesInput;

    Button? Control => Get<TopGameWidget>().ActiveGroup?.Entity.FindInChildren<Button>();

    public override void ExecuteClick() => Control?.Click();
}
