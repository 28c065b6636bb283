/*
 * Works the debug panel as a player would, with typed digits and taps on its widgets. One test
 * follows the PIN popup to its answer, the other follows a pinned value until developer mode is
 * switched off. Both rely on Tap, which finds a widget by its path and waits for the popups to
 * settle.
 */
namespace Kobbler.Tests;

public sealed class DebugPanelTests : GameTest
{
    [FreshTheory]
    [InlineData("0 4 2 7", true)]
    [InlineData("0 9 Erase 4 2 7", true)]
    [InlineData("0 4 2 8", false)]
    [InlineData("0 4 2 Close 7", false)]
    public void ThePinEntryAnswersOnceAndOnlyYesToTheRightDigits(string keys, bool valid)
    {
        // Answers are gathered in a list, so a second answer would fail the comparison as surely
        // as a wrong one.
        List<bool> answers = [];
        StartFixture(FlowTests.Level);
        DebugPanel.RequestPin("0427", "PIN?", answers.Add);
        Seconds(0.3f);
        foreach (string key in keys.Split(' '))
        {
            // Single characters are typed and longer words name a button of the popup. In the last
            // case Close has already answered no, and the 7 typed after it must not bring another
            // answer.
            if (key.Length == 1)
            {
                Input.FeedText(key);
                Frames();
            }
            else
            {
                Tap($"PinEntryPopup/{key}");
            }
        }

        Seconds(0.3f);
        Assert.Equal([valid], answers);
        Assert.False(Popups.AnyVisible);
    }

    [FreshFact]
    public void ASwitchInThePanelPinsLiveValuesUntilDeveloperModeEnds()
    {
        StartFixture(FlowTests.Level);
        Assert.Null(Scenes.Find("DebugPanel/Trigger"));
        DeveloperMode.Switch();
        Seconds(1);
        Tap("DebugPanel/Trigger/Open");
        Tap("DebugPanelPopup/Score");
        Tap("DebugPanelPopup/Close");
        GameScore.TakeScore(15);
        Seconds(0.2f);
        // The total of 30 is the sum of the fixture's two stars, 10 and 20.
        Assert.Equal(["Score Taken / Total", "15 / 30"], Named("DebugPanel/Pins").AllInChildren<Label>().Select(label => label.Text));

        DeveloperMode.Switch();
        Frames();
        Assert.DoesNotContain(Named("DebugPanel").Children, dock => dock.Active);
    }

    static void Tap(string path)
    {
        Vector2 place = Named(path).Get<Widget>().ScreenPosition;
        // Press and release each get a frame of their own.
        foreach (PointerPhase phase in new[] { PointerPhase.Down, PointerPhase.Up })
        {
            Input.Feed(new PointerEvent(PointerEvent.Mouse, phase, place));
            Frames();
        }

        Seconds(0.4f);
    }
}
