/*
 * Checks what may reach a menu and when: the delays and manual blocks of a MenuBlocker, a second
 * finger while one button is held, and keys pressed while popups are on their way. Each test is
 * one long sequence, in which a step starts from the state that the step before it left behind.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

public class GateTests : MenuTest
{
    [FreshFact]
    public void TheGateKeepsItsWaitsApart()
    {
        BootWith(Means.Mouse);
        Views.Add(Kit.Menu("Menu", unblockDelay: 0.6f, hide: ViewMotion.Fade(1)).As(out MenuBlocker gate), Canvas.Main!.Entity);
        // The game stays paused throughout, so the waits must run on time that a pause does not
        // stop.
        PauseManager.Pause();
        Show();
        OpensAfter(0.6f);

        Show();
        // The shorter wait replaces the 0.6 seconds that Show has just begun.
        gate.BlockMenuForTime(0.2f);
        OpensAfter(0.2f);

        // This block is not a manual one, so the manual unblock has nothing to end.
        gate.BlockMenu();
        gate.ManuallyUnblockWithDelayIfManuallyBlocked(0.1f);
        StaysShut();

        gate.ManuallyBlock();
        gate.BlockMenuForTime(0.2f);
        StaysShut();
        // Only this call starts the end of a manual block, and blocking again during the countdown
        // does not cancel it.
        gate.ManuallyUnblockWithDelayIfManuallyBlocked(0.5f);
        gate.ManuallyBlock();
        OpensAfter(0.5f);

        // A manual block ends with a hide, but one made while hidden outlasts the show.
        gate.ManuallyBlock();
        Show();
        OpensAfter(0.6f);
        Views.Hide("Menu", instant: true);
        gate.ManuallyBlock();
        Views.Show("Menu");
        StaysShut();

        // The view is still fading out when it is shown again.
        static void Show()
        {
            Views.Hide("Menu");
            Views.Show("Menu");
        }

        // Brackets the moment of opening: for 0.6 the gate is still shut at 0.55 and open at 0.65.
        void OpensAfter(float seconds)
        {
            Seconds(seconds - 0.05f);
            Assert.True(gate.IsBlocked);
            Seconds(0.1f);
            Assert.False(gate.IsBlocked);
        }

        void StaysShut()
        {
            Seconds(2);
            Assert.True(gate.IsBlocked);
        }
    }

    [FreshFact]
    public void OneFingerHoldsAMenuAndNothingStaysStuckAfterwards()
    {
        BootWith(Means.Touch);
        Use("SettingsButton");
        Button music = WaitFor("MusicButton");
        // While finger 1 holds the music button, the other finger's tap on the sound button is
        // ignored.
        Point(PointerPhase.Down, music.Widget.ScreenPosition, finger: 1);
        Tap("SoundButton");
        Assert.Equal((true, music.Colors.Pressed), (AudioManager.SoundEnabled, music.Colors.Normal));

        // The finger is lifted away from the button, so the hold ends without switching the music.
        Point(PointerPhase.Up, Vector2.One, finger: 1);
        Tap("SoundButton");
        Assert.Equal((true, false, Color.White), (AudioManager.MusicEnabled, AudioManager.SoundEnabled, music.Colors.Normal));

        // Losing the focus drops the held press, so lifting the finger over the same button
        // afterwards does not count as a click.
        Point(PointerPhase.Down, music.Widget.ScreenPosition, finger: 1);
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Point(PointerPhase.Up, music.Widget.ScreenPosition, finger: 1);
        Tap("SoundButton");
        Assert.Equal((true, true), (AudioManager.MusicEnabled, AudioManager.SoundEnabled));

        Point(PointerPhase.Down, music.Widget.ScreenPosition, finger: 1);
        Views.Hide("SettingsMenu", instant: true);
        Point(PointerPhase.Up, music.Widget.ScreenPosition, finger: 1);
        Views.Show("SettingsMenu", instant: true);
        Use("SoundButton");
        Assert.False(AudioManager.SoundEnabled);
    }

    [FreshFact]
    public void AnnouncedPopupsShutOutTheKeysAndComeOneAfterTheOther()
    {
        BootWith(Means.Keys);
        WaitFor("PlayButton");
        SkinUnlockedPopupManager.TryUnlockSkinAndShowUnlockedPopup(2);
        SkinUnlockedPopupManager.TryUnlockSkinAndShowUnlockedPopup(5);
        Frames();
        // Enter comes before a popup can be used, and must not start the game through the menu
        // beneath.
        Press(Control.Enter);
        foreach (string skin in new[] { "Gold", "Tomato" })
        {
            WaitFor("OkButton");
            Assert.Contains(skin, TextOf(Assert.Single(Popups.Visible).Entity.Name));
            Use("OkButton");
        }

        Assert.Same(WaitFor("PlayButton").Entity, Focus.Selected);
    }
}
