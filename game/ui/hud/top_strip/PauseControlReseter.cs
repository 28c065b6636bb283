namespace Kobbler.Game;

/// <summary>Keeps a pause control beneath its entity: shut once play has ended, and made afresh for each level.</summary>
public abstract class PauseControlReseter(Func<Layout> template) : Component
{
    protected Entity Control { get; private set; } = null!;

    protected abstract (Action Enable, Action Disable, Action Switch) Operations { get; }

    protected override void OnCreate()
    {
        Control = template().Spawn(Entity);
        GameManager.LevelStarted += Operations.Enable;
        GameManager.LevelPassed += Operations.Disable;
        GameManager.LevelLosed += Operations.Disable;
        GameManager.LevelExited += Operations.Switch;
    }

    protected void SetInput(bool on) => Control.Get<Group>().TakesInput = on;

    protected void Replace()
    {
        Control.DestroyNow();
        Control = template().Spawn(Entity);
    }
}
