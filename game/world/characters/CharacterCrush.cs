/*
 * Each step reads the contact results gathered in BodyCollision and crushes the character when it
 * is squeezed, the impulse is high enough and nothing forbids it. ApplyCrush is the direct way in
 * and skips the squeeze tests. Both ways pass CanBeCrushed and end in Crush, which tells listeners
 * and then the character's own ICharacterCrush.
 */
namespace Kobbler.Game;

/// <summary>Decides when a character is squeezed hard enough to be squashed.</summary>
public sealed class CharacterCrush : Component
{
    [Authored] bool crushEnabled = true;
    [Authored] float crushImpulse;
    ICharacterCrush? characterCrush;
    BodyCollision bodyCollision = null!;
    bool isPlayer;
    bool isEnemy;
    bool crushDisabledEffect;

    public static event Action<Entity> CharacterCrushed = delegate { };
    public static event Action PlayerCrushedWithHammerPress = delegate { };

    /// <summary>Squashes the character whatever is or is not pressing on it.</summary>
    public void ApplyCrush()
    {
        // The impulse threshold and the disabling effect are not asked here, but a contact between
        // ball and enemy still blocks the crush.
        if (CanBeCrushed())
        {
            Crush();
        }
    }

    public void ApplyCrushDisabledEffect(bool effect) => crushDisabledEffect = effect;

    protected override void OnCreate()
    {
        characterCrush = Entity.Find<ICharacterCrush>();
        bodyCollision = Entity.Get<BodyCollision>();
        isPlayer = Tag.IsPlayer(Entity);
        isEnemy = Tag.IsEnemy(Entity);
    }

    protected override void OnStep()
    {
        bool isSqueezed = bodyCollision.crushCollision || IsDoublePlayerCrushCollision();
        // The impulse must exceed the threshold; an equal one does not crush.
        if (isSqueezed && bodyCollision.crushImpulse > crushImpulse && !crushDisabledEffect && CanBeCrushed())
        {
            if (isPlayer && bodyCollision.topHammerPressCollision)
            {
                PlayerCrushedWithHammerPress();
            }

            Crush();
        }
    }

    bool CanBeCrushed() => crushEnabled && characterCrush?.IsCrushAllowed() == true && !IsKickCollision();

    // What happens between the ball and an enemy is for the kick rule to say.
    bool IsKickCollision() => (isPlayer && bodyCollision.enemyCollision) || (isEnemy && bodyCollision.playerCollision);

    /// <summary>
    /// Both balls must report the squeeze; with no other ball the pattern fails on null and the
    /// answer is false.
    /// </summary>
    bool IsDoublePlayerCrushCollision() =>
        isPlayer && bodyCollision is { playerCrushCollision: true, otherPlayerBodyCollision.playerCrushCollision: true };

    void Crush()
    {
        // Listeners are told first, while the character has not yet reacted.
        CharacterCrushed(Entity);
        characterCrush?.ApplyCrush();
    }
}
