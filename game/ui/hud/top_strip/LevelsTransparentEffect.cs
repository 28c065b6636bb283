namespace Kobbler.Game;

/// <summary>Lets the fourth boss show through the top strip on a screen so wide that he flies behind it.</summary>
public sealed class LevelsTransparentEffect(float wideAspect = 1.92f, float overscanAspect = 1.75f) : LayoutRule
{
    const int Level = 60;

    protected override void Apply()
    {
        bool crowded = CameraSize.Aspect > wideAspect || (CameraSize.Aspect > overscanAspect && ScreenSafeArea.TopOffset > 0);
        Get<Group>().Alpha = crowded && LevelIndex.Current == Level ? 0.75f : 1;
    }
}
