/*
 * Pushes the crate of level 1 to the left for 8 s and reads DeveloperMode.Enabled, which only a TV
 * with skin 5 may turn on; the other rows change one condition each.
 */
namespace Kobbler.Tests;

public class Level1Tests : CourseTest
{
    [FreshTheory]
    [InlineData(DeviceKind.Tv, 5, true)]
    [InlineData(DeviceKind.Tv, 1, false)]
    [InlineData(DeviceKind.Desktop, 5, false)]
    public void OnATvTheTomatoPushesTheCrateIntoTheNookForDeveloperMode(DeviceKind device, int skin, bool switched)
    {
        Boot(new HostOptions { Device = device });
        PlayerSkins.UnlockSkin(skin, check: false);
        PlayerSkins.SetSkinIndex(1, skin);
        StartLevel(1);
        Named("Crate").Position = new Vector2(-5, 0.7f);
        Input.Feed(Control.Left, true);
        Seconds(8);
        Assert.Equal(switched, DeveloperMode.Enabled);
    }
}
