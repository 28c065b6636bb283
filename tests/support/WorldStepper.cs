namespace Kobbler.Tests;

/// <summary>Steps the physics world of a fixture that has no level around it.</summary>
[Order(Order.WorldStep)]
public sealed class WorldStepper : Component
{
    protected override void OnStep() => Physics.Step(Clock.Step);
}
