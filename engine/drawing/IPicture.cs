namespace Kobbler.Engine;

/// <summary>Shows a piece of art, and so can be animated by a <see cref="Clip"/>.</summary>
public interface IPicture
{
    Art? Art { get; set; }

    float Alpha { get; set; }
}
