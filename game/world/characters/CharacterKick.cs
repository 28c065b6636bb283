/*
 * A contact between ball and enemy is judged separately by the component on each side. Both ask
 * the enemy's ICharacterKick the same question, so one side finds that it won and the other that
 * it lost. Each raises its own events at once and applies its reaction one step later through
 * React. The ball's timer then holds off further kicks.
 */
namespace Kobbler.Game;

/// <summary>Decides who wins when the ball and an enemy touch. Both carry it, and both reach the same verdict.</summary>
public sealed class CharacterKick : Component
{
    const float kickCooldownTime = 0.5f;

    ICharacterKick? characterKick;
    Timer? kickCooldownTimer;
    CharacterHealth characterHealth = null!;
    bool isPlayer;
    bool isEnemy;

    /// <summary>The ball, and the enemy that beat it.</summary>
    public static event Action<Entity, Entity> PlayerKicked = delegate { };

    /// <summary>The enemy, and the ball that beat it.</summary>
    public static event Action<Entity, Entity> EnemyKicked = delegate { };

    public static event Action<Entity> PlayerKickedEnemy = delegate { };

    /// <summary>
    /// An enemy has no timer and passes the second test; as both sides must be ready, the ball's
    /// cooldown stops the enemy's verdict as well.
    /// </summary>
    bool IsReady => characterKick?.IsKickAllowed() == true && kickCooldownTimer is not { isRunning: true };

    protected override void OnCreate()
    {
        characterKick = Entity.Find<ICharacterKick>();
        characterHealth = Entity.Get<CharacterHealth>();
        isPlayer = Tag.IsPlayer(Entity);
        isEnemy = Tag.IsEnemy(Entity);
        kickCooldownTimer = isPlayer ? Entity.Add<Timer>() : null;
    }

    protected override void OnContactEnter(Collision collision) => OnContactStay(collision);

    protected override void OnContactStay(Collision collision)
    {
        if (!IsKickCollision(collision) || !IsReady || collision.OtherEntity.Find<CharacterKick>() is not { IsReady: true } other)
        {
            return;
        }

        // If the enemy wins, the enemy compares true with true and has won, while the ball
        // compares true with false and has lost.
        bool won = IsEnemyKick(other) == isEnemy;
        if (won && isPlayer)
        {
            PlayerKickedEnemy(Entity);
        }
        else if (!won)
        {
            (isPlayer ? PlayerKicked : EnemyKicked)(Entity, other.Entity);
        }

        // Equal positions give -1 on both sides.
        int direction = Entity.Position.X > other.Entity.Position.X ? 1 : -1;
        // Health and tag are read now, before the wait, so the reaction gets the values from the
        // moment of contact.
        Run(React(won, direction, other.characterHealth.Health, other.Entity.Tag));
    }

    bool IsKickCollision(Collision collision) =>
        collision.Enabled && ((isPlayer && Tag.IsEnemy(collision.OtherEntity)) || (isEnemy && Tag.IsPlayer(collision.OtherEntity)));

    bool IsEnemyKick(CharacterKick other)
    {
        (CharacterKick enemy, CharacterKick player) = isEnemy ? (this, other) : (other, this);
        // The caller has checked that both sides are ready, which rules out null here.
        return enemy.characterKick!.IsEnemyKick(player.Entity.Position.Y);
    }

    // Neither side may change before the other has judged the same contact.
    IEnumerable<Wait> React(bool won, int kickDirection, int kickHealth, string kickTag)
    {
        yield return Wait.Step;
        if (won)
        {
            characterKick!.ApplyKick(kickDirection, kickHealth, kickTag);
        }
        else
        {
            characterKick!.ApplyWasKicked(kickDirection, kickHealth, kickTag);
        }

        kickCooldownTimer?.Set(kickCooldownTime, unscaled: false);
    }
}
