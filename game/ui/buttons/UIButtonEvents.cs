namespace Kobbler.Game;

/// <summary>Reports each performed click of the button beside it.</summary>
public sealed class UIButtonEvents : Component
{
    public static event Action<Entity> Click = _ => { };

    public void OnClick() => Click(Entity);

    protected override void OnCreate() => Get<Button>().Clicked += OnClick;
}
