/*
 * Unlocks a skin on request from anywhere and announces it once, doing nothing for a skin already
 * unlocked.
 */
namespace Kobbler.Game;

/// <summary>Stores a skin that a menu has unlocked, and queues the popup that announces it.</summary>
public sealed class SkinUnlockedPopupManager : Component
{
    /// <summary>
    /// Until the component has been created this is null, and a skin is then stored without a
    /// popup.
    /// </summary>
    static SkinUnlockedPopupManager? instance;

    public static void TryUnlockSkinAndShowUnlockedPopup(int skinIndex)
    {
        if (!PlayerSkins.IsSkinUnlocked(skinIndex))
        {
            PlayerSkins.UnlockSkin(skinIndex, check: false);
            instance?.ShowSkinUnlockedPopup(skinIndex);
        }
    }

    public void ShowSkinUnlockedPopup(int skinIndex)
    {
        // The blur is prepared at once, and the sound and popup follow 0.2 seconds later.
        BlurEffect.PrepareWithBlock();
        After(0.2f, () =>
        {
            Audio.Play("get_achievement");
            Popup popup = Popups.Get(nameof(SkinUnlockedPopup));
            popup.Get<SkinUnlockedPopup>().SetSkinIndex(skinIndex);
            popup.Enqueue();
        });
    }

    protected override void OnCreate() => instance = this;
}
