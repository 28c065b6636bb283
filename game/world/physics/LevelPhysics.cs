namespace Kobbler.Game;

/// <summary>Steps the world, after everyone has acted on the last step's contacts and cleared their flags.</summary>
[Order(Order.WorldStep)]
public sealed class LevelPhysics : Component
{
    [Authored] float physicsSpeed = 1;

    public float timeStep { get; private set; }

    protected override void OnStep()
    {
        timeStep = physicsSpeed * Clock.Scale * Clock.Step;
        Physics.Step(timeStep);
    }
}
