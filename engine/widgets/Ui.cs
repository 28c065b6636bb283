namespace Kobbler.Engine;

/// <summary>Where every <see cref="Layout"/> begins.</summary>
public static class Ui
{
    /// <summary>An empty widget that fills its parent.</summary>
    public static Layout Box(string name) => new(name);

    /// <summary>A picture, fitted to the widget.</summary>
    public static Layout Picture(string art, ImageMode mode = ImageMode.Fit) =>
        Box(art).With(new Image { Art = Art.Get(art).Expect(), Mode = mode });

    /// <summary>An unseen area that catches pointers for the nearest handler on it or above it.</summary>
    public static Layout TouchArea(string name = "Touch") => Box(name).With(new Image { TakesInput = true });
}
