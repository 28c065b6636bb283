namespace Kobbler.Game;

/// <summary>Removes its entity from a level that is played against the clock.</summary>
[Order(Order.Managers)]
public sealed class TimeModeDestroyEffect : Component
{
    protected override void OnCreate()
    {
        if (TimeMode.IsActive)
        {
            Entity.DestroyNow();
        }
    }
}
