/*
 * Checks the props on the workbench behind the settings pages. One test measures them against the
 * row of buttons and the screen's edges at several shapes; the other describes them as text on
 * three pages and compares. Both find the page's view from a button on it and let three frames
 * pass before measuring.
 */
namespace Kobbler.Tests;

public class WorkshopTests : MenuTest
{
    // At 4:3 the settings' row of buttons spans the bench, and leaves no room beside it.
    [FreshTheory]
    [InlineData(1280, 720, true)]
    [InlineData(960, 720, false)]
    [InlineData(1680, 720, true)]
    [InlineData(2400, 1080, true)]
    public void WhatStandsOnTheBenchIsNeverHalfHiddenBehindTheSettingsButtons(int width, int height, bool shown)
    {
        Screen.Resize(width, height);
        BootWith(Means.Mouse);
        Use("SettingsButton");
        View view = WaitFor("MusicButton").Entity.GetInParents<View>();
        Frames(3);
        Rect row = view.Entity.AllInChildren<SharedFontSize>().Single(rule => rule.Entity.Name == "Pages").Widget.CanvasRect;
        ClearOfButtons[] props = [.. view.Entity.AllInChildren<ClearOfButtons>()];
        // Guards the check below, which would pass on an empty list.
        Assert.Equal(2, props.Length);
        Assert.All(props, prop =>
        {
            Image image = prop.Get<Image>();
            // A prop is either fully there or fully gone, so an alpha between 0 and 1 fails at any
            // shape.
            Assert.Equal(shown ? 1 : 0, image.Alpha);
            float x = prop.Widget.CanvasRect.Center.X, half = image.Art!.Bounds.Width / 2;
            if (shown)
            {
                // The prop must lie wholly to the left or wholly to the right of the row;
                // overlapping it by a part is a fault.
                Assert.True(x + half < row.Min.X || x - half > row.Max.X, $"{prop.Entity} at {x} lies behind {row}");
                Assert.True(x - half >= 0 && x + half <= Canvas.Width, $"{prop.Entity} at {x} is off the screen");
            }
        });
    }

    // The settings, the more settings and the about page share one room: going between them, nothing on the bench moves,
    // or comes and goes.
    [FreshTheory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void TheBenchLooksTheSameFromEachPageOfTheSettings(int width, int height)
    {
        Screen.Resize(width, height);
        BootWith(Means.Mouse);
        Use("SettingsButton");
        // The settings page sets the pattern that the other two pages must repeat.
        string settings = Bench(WaitFor("MusicButton"));
        Use("MoreSettingsButton");
        Assert.Equal(settings, Bench(WaitFor("PlayerAgeButton")));
        // The about page is opened from the settings, so the walk must go back there first.
        Back();
        WaitFor("MusicButton");
        Use("AboutButton");
        Assert.Equal(settings, Bench(WaitFor("BackButton")));

        string Bench(Button inView)
        {
            View view = inView.Entity.GetInParents<View>();
            Frames(3);
            // Position is rounded to whole units, so a tiny shift does not count. A prop that
            // comes or goes changes the alpha or the list, and so the text.
            return string.Join(", ", view.Entity.AllInChildren<Image>()
                .Where(image => image.Entity.Name is "thimble" or "pincushion")
                .Select(image => $"{image.Entity.Name} at {image.Widget.CanvasRect.Center.X:0} with alpha {image.Alpha}"));
        }
    }
}
