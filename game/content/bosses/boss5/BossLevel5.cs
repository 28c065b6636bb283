/*
 * Moves the fight through a chain of states in fsm: rolling, firing, a scene change, the cage
 * coming down, the keys, and the reunion that ends the level. Some steps advance on a timer, while
 * the rest wait for an event from the boss, from StartPrincess or from OnKeyTaken. AfterFire and
 * BeforePrincess both lead to the Princess state, the first by fading the arena over and the
 * second by setting it up at once.
 */
namespace Kobbler.Game;

/// <summary>Directs the last fight, and the rescue that follows it.</summary>
public sealed class BossLevel5 : BossLevel
{
    const int PrincessAchievement = 79;
    const float SceneChangeTime = 2;

    /// <summary>The first key is called for while the cage is still on its way, and reaches it as it stops.</summary>
    const float FirstKeyTime = 2.5f;

    /// <summary>For the cage to open and the princess to drop out of it.</summary>
    const float ReunionTime = 1.5f;

    [Authored] Entity ladders = null!;
    [Authored] Entity laddersFadeOut = null!;
    [Authored] Entity emitters = null!;
    [Authored] Entity emittersFadeIn = null!;

    /// <summary>They bring the ball down from the ledges once the ladders have gone.</summary>
    [Authored] Entity borderHelpers = null!;
    [Authored] Level75Cage cage = null!;
    [Authored] PrincessBall princessBall = null!;
    [Authored] CageKey firstCageKey = null!;
    [Authored] CageKey lastCageKey = null!;
    [Authored] Level75Emitters level75Emitters = null!;

    protected override void OnCreate()
    {
        Open("Roll", "Fire", "BeforePrincess");
        // FireFinished is answered here too, so a fight that ends during the roll goes to
        // AfterFire without entering Fire.
        fsm.State("Roll").Enter(RollState).On("RollFinished", "Fire").On("FireFinished", "AfterFire");
        fsm.State("Fire").Enter(FireState).On("FireFinished", "AfterFire");
        fsm.State("AfterFire").Enter(AfterFire).On("Princess");
        fsm.State("BeforePrincess").Enter(BeforePrincess).Then("Princess");
        fsm.State("Princess").Enter(Princess).After(FirstKeyTime, "Emitters");
        fsm.State("Emitters").Enter(Emitters).On("PrincessFinished", "PrincessFinal");
        fsm.State("PrincessFinal").Enter(PrincessFinal).After(ReunionTime, "LevelFinished");
        fsm.State("LevelFinished").Enter(LevelFinished);
    }

    /// <summary>
    /// KeyTaken is static, so the handler must come off again in OnDisable, or a disabled level
    /// would go on answering keys.
    /// </summary>
    protected override void OnEnable() => Key.KeyTaken += OnKeyTaken;

    protected override void OnDisable() => Key.KeyTaken -= OnKeyTaken;

    protected override void InitializeHealth(int checkpoint)
    {
        if (checkpoint == 2)
        {
            // Checkpoint 2 starts past the fight, so the bar is set to zero and hidden without a
            // fade.
            bossHealth.InitializeBossHealth(0);
            bossHealth.HideBossHealth(withFade: false);
        }
        else
        {
            base.InitializeHealth(checkpoint);
        }
    }

    protected override void LevelFinished()
    {
        AchievementsAndLeaderboard.UnlockAchievement(PrincessAchievement);
        LevelDelay.levelDelay = 3;
        GameManager.SendEvent("LevelPassed");
    }

    void RollState() => StartFight("Roll");

    void FireState() => bossBox.SendEvent("Fire");

    void AfterFire()
    {
        ladders.Active = false;
        laddersFadeOut.Active = borderHelpers.Active = emittersFadeIn.Active = true;
        bossHealth.HideBossHealth(withFade: true);
        // The state has no timer of its own; it is left only when StartPrincess sends its event,
        // two seconds later.
        After(SceneChangeTime, StartPrincess);
    }

    void StartPrincess()
    {
        emittersFadeIn.Active = false;
        emitters.Active = true;
        fsm.SendEvent("Princess");
    }

    void BeforePrincess()
    {
        ladders.Active = false;
        borderHelpers.Active = emitters.Active = true;
    }

    void Princess() => cage.ActivateCage();

    void Emitters() => firstCageKey.ActivateWithDelay();

    void PrincessFinal()
    {
        if (PlayerBalls.AliveCount > 0)
        {
            princessBall.ApplyFinal();
        }
    }

    void OnKeyTaken(Key key)
    {
        // Every key raises this event, but only the last ends the scene. The emitters are silenced
        // before the state changes.
        if (key == lastCageKey)
        {
            level75Emitters.DisableEmitters();
            fsm.SendEvent("PrincessFinished");
        }
    }
}
