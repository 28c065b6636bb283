namespace Kobbler.Game;

/// <summary>
/// Scenery that changes as a character is worn down within one stage of a fight: its children are shown while the
/// character's health is at most <c>from</c> and above <c>until</c>, and hidden otherwise.
/// </summary>
public sealed class HealthScenery : Component
{
    [Authored] CharacterHealth character = null!;
    [Authored] int from = int.MaxValue;
    [Authored] int until = -1;
    bool? shown;

    // The health a resumed fight begins with is set before its first frame, so the children are first placed then.
    protected override void OnStart()
    {
        Show();

        // What changed before this attempt began is simply there: its dust is not thrown up again.
        if (shown == true)
        {
            Particles.StopAllIn(Entity);
        }
    }

    protected override void OnStep() => Show();

    void Show()
    {
        int health = character.Health;
        bool now = health <= from && health > until;
        if (now == shown)
        {
            return;
        }

        shown = now;
        foreach (Entity child in Entity.Children)
        {
            child.Active = now;
        }
    }
}
