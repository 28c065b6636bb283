namespace Kobbler.Game;

/// <summary>What all five bosses share. Each plays the phase that its director calls, and reports when it is over.</summary>
public abstract class BossBox : Enemy
{
    [Authored] Shaker backgroundShaker = null!;

    /// <summary>The name of the state of its main machine, for whoever follows the fight.</summary>
    public string ActiveStateName => fsm.ActiveStateName;

    [Authored] protected BossLevel bossLevel { get; set; } = null!;

    /// <summary>The way it is going, or will go next.</summary>
    protected int moveDirection { get; set; } = -1;

    public void SendEvent(string eventName) => fsm.SendEvent(eventName);

    public virtual void OnEnemyJumped() => fsm.SendEvent("Jumped");

    protected static void ApplyCheckpointIfAlive(int index)
    {
        if (PlayerBalls.AliveCount > 0)
        {
            LevelPoints.ApplyCheckpoint(index);
        }
    }

    protected static void PlayJumpSound() => Audio.Play("boss_jump");

    protected void ShakeBackground() => backgroundShaker.Shake();

    /// <summary>The sight and sound of a landing.</summary>
    protected void Thump()
    {
        ShakeBackground();
        Audio.Play("boss_jump_boom");
    }

    /// <summary>Spins it the short way round, to be upright after that many seconds.</summary>
    protected void TurnUpright(float seconds) => body.AngularVelocity = TurnToNearest(360, Entity.Rotation) / seconds;

    protected void ContinueWhile(bool condition) => fsm.SendEvent(condition ? "Continue" : "Finish");

    /// <summary>"Continue" until the first phase's share of its health is gone, then "Finish".</summary>
    protected void RollCheck() => ContinueWhile(characterHealth.Health > BossLevel.HalfHealth);
}
