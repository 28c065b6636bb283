namespace Kobbler.Engine;

/// <summary>How an <see cref="Image"/> lays its art on its widget.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, undistorted and centred.</summary>
    Fit,

    /// <summary>As small as covers the widget, undistorted, overhanging away from the widget's pivot.</summary>
    Cover,

    /// <summary>Stretched, all but the border.</summary>
    Sliced,

    /// <summary>Repeated, all but the border.</summary>
    Tiled,

    /// <summary>At its own size, with its pivot on the widget's.</summary>
    Pivot,

    /// <summary>No art: the whole widget in the image's colour.</summary>
    Solid,
}
