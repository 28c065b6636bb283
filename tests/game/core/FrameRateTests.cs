/*
 * Checks the frame rate chosen for given refresh rates: 144 is halved to 72, while 0 still yields
 * 60.
 */
namespace Kobbler.Tests;

public class FrameRateTests
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(61, 60)]
    [InlineData(75, 75)]
    [InlineData(119, 60)]
    [InlineData(144, 72)]
    [InlineData(165, 82)]
    [InlineData(239, 60)]
    public void TheFrameRateDividesTheRefreshRate(int refreshRate, int frameRate) =>
        Assert.Equal(frameRate, GameSettings.GetTargetFrameRate(refreshRate));
}
