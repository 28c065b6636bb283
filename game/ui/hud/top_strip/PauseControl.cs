namespace Kobbler.Game;

/// <summary>What the three pause controls share.</summary>
public abstract class PauseControl : Component
{
    public abstract void OnButtonClick();

    protected override void OnCreate() => Get<Button>().Clicked += OnButtonClick;

    /// <summary>It answers at once, and never takes the focus, where the jump key would click it.</summary>
    protected Layout Control(string name, Graphic? target = null) => Ui.Box(name)
        .With(new Group(), new Button { ClickDelay = 0, Navigable = false, Target = target }, this)
        .Holding(Ui.TouchArea().Inset(-30, -36));
}
