/*
 * Checks how far the menus' buttons move in from a notch or from a phone's home button. The tests
 * set Screen's size, safe area or orientation, let frames pass, then read the offsets of
 * ScreenSafeArea and the place of a corner button.
 */
namespace Kobbler.Tests;

public class SafeAreaTests : MenuTest
{
    /// <summary>
    /// A notch of 90 moves the button from 36 to 92, or to 72 on TV. At 300 the offset grows to
    /// 260, but the button stops at 116.
    /// </summary>
    [FreshTheory]
    [InlineData(Means.Touch, 0, 0, 36)]
    [InlineData(Means.Touch, 90, 92, 92)]
    [InlineData(Means.Tv, 90, 72, 72)]
    [InlineData(Means.Touch, 300, 260, 116)]
    public void ACornerButtonKeepsClearOfANotchWithinALimit(Means means, float notch, float offset, float buttonLeft)
    {
        BootWith(means);
        Use("SettingsButton");
        Widget corner = WaitFor("MusicButton").Entity.GetInParents<View>().Entity.Child("BackButton").Get<Widget>();

        Screen.Resize(2400, 1080);
        // The rectangle is given by its edges, so the right one stays at 2400 and just the left
        // side loses room.
        Screen.SafeArea = new Rect(notch, 0, 2400, 1080);
        Frames(3);
        Assert.Equal(offset, ScreenSafeArea.LeftOffset, 0.01f);
        Assert.Equal(buttonLeft, corner.CanvasRect.Left, 0.01f);
        Assert.Equal((0, 0, 0), (ScreenSafeArea.RightOffset, ScreenSafeArea.TopOffset, ScreenSafeArea.BottomOffset));

        // Beyond 7:3 the same notch lies in the bar.
        Screen.Resize(3400, 1080);
        // At a height of 1080, 7:3 is 2520 wide. That leaves 440 on either side, more than the
        // widest notch of 300, so the button keeps its plain margin.
        Screen.SafeArea = new Rect(notch, 0, 3400, 1080);
        Frames(3);
        Assert.Equal(Kit.EdgeMargin, corner.CanvasRect.Left, 0.01f);
    }

    [FreshFact]
    public void AnIosDeviceKeepsItsHomeButtonClearOnWhicheverSide()
    {
        BootWith(Means.Touch, options: new() { Variant = GameVersion.BuildVersionType.iOSFree });
        Frames();
        Assert.Equal((0, 25), (ScreenSafeArea.LeftOffset, ScreenSafeArea.RightOffset));
        Screen.Orientation = ScreenOrientation.LandscapeRight;
        Frames();
        Assert.Equal((25, 0), (ScreenSafeArea.LeftOffset, ScreenSafeArea.RightOffset));
    }
}
