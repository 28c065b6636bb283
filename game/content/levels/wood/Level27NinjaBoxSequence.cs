/*
 * Steps one way through a state machine: the trigger releases the first ninja, and each ninja's
 * state checks on every update whether that ninja is gone before moving on. Only Waiting answers
 * PlayerTriggered and Finished has no way out, so later touches restart nothing.
 */
namespace Kobbler.Game;

/// <summary>An ambush: its trigger lets one waiting ninja go, and the end of that one lets the other go.</summary>
public sealed class Level27NinjaBoxSequence : Component
{
    [Authored] NinjaBox? ninjaBox1;
    [Authored] NinjaBox? ninjaBox2;

    StateMachine fsm = null!;

    protected override void OnCreate()
    {
        fsm = Add<StateMachine>();
        fsm.State("Waiting").On("PlayerTriggered", "NinjaBox1");
        fsm.State("NinjaBox1").Enter(NinjaBox1).Update(NinjaBox1Update).On("NinjaBox1Killed", "NinjaBox2");
        fsm.State("NinjaBox2").Enter(NinjaBox2).Update(NinjaBox2Update).On("NinjaBox2Killed", "Finished");
        fsm.State("Finished");
    }

    protected override void OnTriggerEnter(Collider other) => fsm.SendEvent("PlayerTriggered");

    static void Release(NinjaBox? ninja)
    {
        if (ninja is { Entity.IsAlive: true })
        {
            ninja.MoveManually(-1);
        }
    }

    void NinjaBox1() => Release(ninjaBox1);

    void NinjaBox1Update() => SendWhenBeaten(ninjaBox1, "NinjaBox1Killed");

    void NinjaBox2() => Release(ninjaBox2);

    void NinjaBox2Update() => SendWhenBeaten(ninjaBox2, "NinjaBox2Killed");

    void SendWhenBeaten(NinjaBox? ninja, string eventName)
    {
        // A null reference fails this pattern too and counts as beaten, so an unassigned ninja
        // passes the turn on instead of stalling the sequence.
        if (ninja is not { IsAlive: true, Entity.IsAlive: true })
        {
            fsm.SendEvent(eventName);
        }
    }
}
