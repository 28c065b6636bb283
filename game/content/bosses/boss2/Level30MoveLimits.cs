namespace Kobbler.Game;

/// <summary>Keeps something that the boss has sent on its own side of the boss.</summary>
public abstract class Level30MoveLimits : Component
{
    /// <summary>By then the boss has surely come to rest, so it is measured again.</summary>
    const float SettleTime = 2;

    protected Entity bossTransform { get; private set; } = null!;

    protected override void OnCreate()
    {
        bossTransform = Scenes.All<BossBox2>().First().Entity;
        SetMoveLimits();
        After(SettleTime, SetMoveLimits);
    }

    protected abstract void SetMoveLimits();
}
