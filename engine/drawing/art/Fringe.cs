namespace Kobbler.Engine;

/// <summary>Where a <see cref="Raster"/> gets a clear pixel beyond its area. That smooths an edge, but would show at a joint.</summary>
[Flags]
public enum Fringe
{
    None = 0,
    Sides = 1,
    TopAndBottom = 2,
    All = Sides | TopAndBottom,
}
