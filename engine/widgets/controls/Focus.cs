namespace Kobbler.Engine;

/// <summary>The one selected widget.</summary>
public static class Focus
{
    public static Entity? Selected { get => field is { IsAlive: true } ? field : null; set; }
}
