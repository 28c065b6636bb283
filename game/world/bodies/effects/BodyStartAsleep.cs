namespace Kobbler.Game;

/// <summary>Keeps the body still until something touches it.</summary>
public sealed class BodyStartAsleep : BodyEffect
{
    protected override void OnStart() => body.Sleep();
}
