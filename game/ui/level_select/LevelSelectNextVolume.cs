/*
 * Plays a timed sequence over the level select, with its input blocked from start to end. Both
 * static entries run Present on the instance that OnCreate stored, so the component must exist
 * before they are called. Present is an iterator: nothing happens until its caller steps through
 * the waits.
 */
namespace Kobbler.Game;

/// <summary>What the level select presents after a volume's boss, before the player may touch it.</summary>
public sealed class LevelSelectNextVolume(PagingView pagingView) : Component
{
    const int SecondBall = 2;

    static LevelSelectNextVolume instance = null!;

    readonly float defaultSnappingSpeed = pagingView.SnappingSpeed;

    MenuBlocker MenuBlocker => Get<MenuBlocker>();

    public static IEnumerable<Wait> ShowSequence() => instance.Present(glide: true);

    public static IEnumerable<Wait> ShowForLastVolumeSequence() => instance.Present(glide: false);

    protected override void OnCreate() => instance = this;

    IEnumerable<Wait> Present(bool glide)
    {
        MenuBlocker.ManuallyBlock();
        yield return Wait.Seconds(1);
        if (glide)
        {
            // Half speed makes this one turn slower, 4 instead of the layout's 8; the second's
            // wait lets it run before the speed is restored.
            pagingView.SnappingSpeed = defaultSnappingSpeed / 2;
            pagingView.Page++;
            yield return Wait.Seconds(1);
            pagingView.SnappingSpeed = defaultSnappingSpeed;
        }

        if (RateApp.IsPrepared)
        {
            RateApp.Show();
            yield return Wait.Seconds(0.2f);
        }

        // One popup at most comes from this choice, and the skin goes first.
        if (!PlayerSkins.IsSkinUnlocked(SecondBall))
        {
            SkinUnlockedPopupManager.TryUnlockSkinAndShowUnlockedPopup(SecondBall);
        }
        else if (!GameVersion.HasNoLinks)
        {
            BlurEffect.PrepareWithBlock();
            yield return Wait.Seconds(0.2f);
            Audio.Play("get_achievement");
            Popups.Show(nameof(MerchOfferPopup));
        }

        MenuBlocker.ManuallyUnblock();
    }
}
