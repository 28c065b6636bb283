namespace Kobbler.Game;

/// <summary>Binds the button of a layout to its handler, each way with its own guard against a second press.</summary>
public static class ButtonBindings
{
    extension(Layout button)
    {
        public Layout OnPreClick(Action handler) => button.Set<Button>(it => it.PreClicked += handler);

        /// <summary>With no guard: for a switch that may be pressed as fast as one likes.</summary>
        public Layout OnClick(Action handler) => button.Set<Button>(it => it.Clicked += handler);

        /// <summary>The menu stays shut until it is shown again.</summary>
        public Layout Leaves(Action handler) => button.OnPreClick(button.Get<ButtonBlocker>().BlockMenu).OnClick(handler);

        /// <summary>The menu is shut while a popup opens.</summary>
        public Layout Opens(Action handler) =>
            button.OnPreClick(button.Get<ButtonWithTempBlocker>().BlockMenuForSmallTime).OnClick(handler);

        /// <summary>The menu is shut while an outside page opens.</summary>
        public Layout Links(Action handler) =>
            button.OnPreClick(button.Get<ButtonWithTempBlocker>().BlockMenuForLinkTime).OnClick(handler);

        /// <summary>The back key clicks it too.</summary>
        public Layout AsBack() => button.With(new AndroidBackButton());

        /// <summary>For a button whose handler makes the sound.</summary>
        public Layout Silent() => button.Set<Button>(it => it.Sound = null);
    }
}
