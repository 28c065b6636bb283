/*
 * Turns its own entity on or off at the start, when the debug option is set and when developer
 * mode is switched. On a TV it starts off and subscribes to nothing.
 */
namespace Kobbler.Game;

/// <summary>Shows the developer's on-screen buttons while the debug panel asks for them, and never on a TV.</summary>
public sealed class TempButtonsEnabler : Component
{
    public static Layout Layout()
    {
        var pass = new PassLevelTempButtonClick();
        return Kit.AtEdge(Anchor.Left, Kit.Round("PassLevelButton", "check", Cloth.Coral, 120).With(pass).OnClick(pass.OnClick))
            .Named("TempButtons").With(new MenuDeactivator(), new TempButtonsEnabler());
    }

    public void SetActiveByOption(bool active) => Entity.Active = active;

    public void OnDeveloperModeSwitched(bool mode) => SetActiveByOption(mode && SROptions.Show2ButtonsOption);

    protected override void OnStart()
    {
        SetActiveByOption(!GameVersion.HasTvScreen && SROptions.Show2ButtonsOption);
        if (!GameVersion.HasTvScreen)
        {
            // The subscriptions outlast deactivation, as they must, since they are what can turn
            // the entity on again.
            SROptions.Show2ButtonsOptionSet += SetActiveByOption;
            DeveloperMode.Switched += OnDeveloperModeSwitched;
        }
    }
}
