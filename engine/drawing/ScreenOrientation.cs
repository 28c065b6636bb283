namespace Kobbler.Engine;

/// <summary>Which way a handheld device has been turned from upright.</summary>
public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
}
