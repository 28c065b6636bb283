namespace Kobbler.Game;

/// <summary>Shapes how the body of its entity moves.</summary>
public abstract class BodyEffect : Component
{
    protected Body body => field ??= Entity.Get<Body>();
}
