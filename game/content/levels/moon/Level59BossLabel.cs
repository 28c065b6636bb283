namespace Kobbler.Game;

/// <summary>Warns of the boss ahead.</summary>
public sealed class Level59BossLabel : LaserSwitchLabel
{
    protected override void Show(bool isShown) => sprite.Color = Color.White with { A = isShown ? 0.5f : 0 };
}
