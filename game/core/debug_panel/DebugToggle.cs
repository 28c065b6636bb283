/*
 * The toggle keeps no state of its own: a click passes the opposite of the option's Get to its
 * Set, and each late update copies Get into the tick's Active flag, so a change made elsewhere
 * shows here too.
 */
namespace Kobbler.Game;

/// <summary>A <see cref="DebugSwitch"/> as a felt box with a tick, and its label.</summary>
sealed class DebugToggle(DebugSwitch option, Widget ticked) : Component
{
    public static Layout Layout(DebugSwitch option)
    {
        Layout ticked = Ui.Box("Ticked").With(new Felt(Cloth.Teal) { Radius = 14 }).Holding(Kit.Icon("check", 44));
        return Ui.TouchArea(option.Label)
            .With(new Button { Sound = "btn_click1", ClickDelay = 0 }, new DebugToggle(option, ticked.Widget))
            .OnClick(() => option.Set(!option.Get()))
            .Holding(
                Ui.Box("Ring").Inset(-4, -4).With(new FocusRing(20)),
                Ui.Box("Box").At(Anchor.Left, 30).Sized(42).With(new Felt(Cloth.Cream) { Radius = 14 }).Holding(ticked),
                Ui.Box("Label").Inset(68, 8, 0, 0).With(DebugList.Lettering(option.Label)));
    }

    protected override void OnLateUpdate() => ticked.Entity.Active = option.Get();
}
