/*
 * Turns hits on the ball into lost health, a bounce or an end. Health is kept by characterHealth;
 * Boom and Electro go to fsm, while a hit that is survived sends Hurt to aliveFsm. Several of the
 * Apply methods share SurvivesHit for a hit of one health, and static events report the outcome.
 */
namespace Kobbler.Game;

// What hurts the ball, and its stomp.
public sealed partial class PlayerBall
{
    static readonly Vector2 kickVelocity = new(0, 8);
    static readonly Vector2 wasKickedVelocity = new(5, 7);

    public static event Action<Entity> KilledByExplosionOfBombBox = delegate { };
    public static event Action<Entity> DamagedByExplosionOfBombBox = delegate { };

    /// <summary>It lost health and lives on.</summary>
    public static event Action<PlayerBall> PlayerBallJustDamaged = delegate { };

    public static event Action KilledByBoomThorn = delegate { };
    public static event Action PlayerKilledByBlade = delegate { };
    public static event Action<Entity, int> KickJumpsCounterUpdated = delegate { };

    public int Health
    {
        get => characterHealth.Health;
        set => characterHealth.Health = value;
    }

    /// <summary>The enemies stomped since it last stood on something else.</summary>
    public int KickJumpsCounter
    {
        get;
        set
        {
            field = value;
            KickJumpsCounterUpdated(Entity, value);
        }
    }

    public bool IsEnemyKick(float playerHeight) => false;

    public void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        if (Tag.IsKickableEnemy(kickTag))
        {
            // Keeps the sideways speed and replaces only the vertical one.
            Bounce(Body.Velocity.X, kickVelocity.Y);
            KickJumpsCounter++;
            Audio.Play("pl_jump");
        }
    }

    public void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag)
    {
        if (Tag.IsAlienBox(kickTag))
        {
            fsm.SendEvent("Electro");
        }
        else if (Tag.IsBoomBox(kickTag) || (Tag.IsBossBox5(kickTag) && BodyCollision.crushCollision))
        {
            fsm.SendEvent("Boom");
        }
        else if (Tag.IsKickableEnemy(kickTag) && !(Tag.IsBombBox(kickTag) && kickHealth == 0) && SurvivesHit())
        {
            // SurvivesHit deals the damage, so it stands last in the condition and runs only once
            // the tags have matched. A fatal hit skips the bounce. Direction -1 under normal
            // gravity gives a velocity of (-5, 7).
            Bounce(wasKickedVelocity.X * kickDirection, wasKickedVelocity.Y);
        }
    }

    public void ApplyKillEffect() => fsm.SendEvent("Boom");

    public void ApplyElectroEffect() => fsm.SendEvent("Electro");

    public void ApplyBoomThorn()
    {
        if (IsAliveState)
        {
            // The event's handlers run only if this hit kills.
            SurvivesHit(announceDeath: KilledByBoomThorn);
        }
    }

    public void ApplyEmitterBullet()
    {
        if (IsAliveState)
        {
            SurvivesHit();
        }
    }

    public void OnKillByBlade()
    {
        if (IsAliveState)
        {
            PlayerKilledByBlade();
        }

        // Sent whether or not the ball was alive; only the announcement above depends on that.
        fsm.SendEvent("Boom");
    }

    public void OnDamageByBombBox(int damage)
    {
        characterHealth.Damage(damage);
        if (Health == 0)
        {
            fsm.SendEvent("Boom");
        }
    }

    /// <summary>
    /// Takes one health. The death announcement, if there is one, comes before Boom.
    /// </summary>
    bool SurvivesHit(Action? announceDeath = null)
    {
        characterHealth.Damage(1);
        if (Health > 0)
        {
            aliveFsm.SendEvent("Hurt");
            return true;
        }

        announceDeath?.Invoke();
        fsm.SendEvent("Boom");
        return false;
    }

    void Bounce(float sideways, float upwards)
    {
        // Gravity.sign is -1 while gravity pulls down, so 8 stays 8; with gravity flipped it
        // becomes -8, still away from the ground.
        Body.Velocity = new Vector2(sideways, upwards * -Gravity.sign);
        PlayerJump.CancelJumpOnKick();
    }

    void OnBombBoxBoomed(Entity bomb)
    {
        // The arms are tried in order: a distance of 3.5 fails the first and costs 2, and 5 or
        // more costs nothing.
        int damage = Vector2.Distance(Entity.Position, bomb.Position) switch
        {
            < 3 => 3,
            < 4 => 2,
            < 5 => 1,
            _ => 0,
        };
        if (!IsAliveState || damage == 0)
        {
            return;
        }

        characterHealth.Damage(damage);
        // A fatal blast raises both events, this one first.
        DamagedByExplosionOfBombBox(bomb);
        if (Health == 0)
        {
            KilledByExplosionOfBombBox(bomb);
            fsm.SendEvent("Boom");
        }
    }

    void OnCharacterDamaged(Entity character, int health)
    {
        if (character == Entity && health > 0)
        {
            PlayerBallJustDamaged(this);
        }
    }
}
