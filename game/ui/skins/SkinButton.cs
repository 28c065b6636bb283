/*
 * Makes one tile of the skins menu and keeps its lock in line with PlayerSkins. A press acts in
 * two steps: OnPreClick puts on an unlocked skin or prepares the blur, then OnClick announces the
 * choice or opens the popup for a locked skin. SkinSelected goes to SkinSelector, which moves the
 * rosette to the tile it is given.
 */
namespace Kobbler.Game;

/// <summary>Puts on its skin, or tells how to earn it.</summary>
/// <remarks>It is enabled after those that listen to it.</remarks>
[Order(Order.Default + 1)]
public sealed class SkinButton(int skinIndex, Group picture, Widget padlock) : Component
{
    /// <summary>Carries the entity of the chosen skin's button.</summary>
    public static event Action<Entity> SkinSelected = _ => { };

    /// <summary>The room for a name, which keeps it clear of the seam round the tile.</summary>
    const float NameWidth = 264;

    bool IsUnlocked => PlayerSkins.IsSkinUnlocked(skinIndex);

    public static Layout Layout(int skinIndex)
    {
        // The group and the padlock go both into the tree and to the component, so ShowLock
        // changes the very objects on the tile.
        var picture = new Group();
        Layout padlock = Padlock(112).At(80, -20);
        var skin = new SkinButton(skinIndex, picture, padlock.Widget);
        return Kit.Button(
                $"Skin{skinIndex}",
                Cloth.Cream,
                radius: 64,
                Portraits.Ball(skinIndex, 216).At(0, 38).With(picture, new Breeze { Sway = 5, Phase = skinIndex * 0.3f }),
                Kit.Outlined(SkinsMenu.NameTerm(skinIndex), 48).At(Anchor.Bottom, 0, 66).Sized(NameWidth, 74),
                padlock)
            .Sized(336, 356).With(skin).OnPreClick(skin.OnPreClick).OnClick(skin.OnClick);
    }

    public static Layout Padlock(float size) => Kit.Icon("lock", size).Set<Image>(image => image.Color = Color.Hex(0xffd35c));

    public void OnPreClick()
    {
        Get<ButtonWithTempBlocker>().BlockMenuForClickTime();
        if (IsUnlocked)
        {
            PlayerSkins.SetSkinIndex(1, skinIndex);
        }
        else
        {
            BlurEffect.Prepare();
        }
    }

    public void OnClick()
    {
        if (IsUnlocked)
        {
            SkinSelected(Entity);
            return;
        }

        Popup popup = Popups.Get(nameof(SkinLockedPopup));
        // The index must be set before the popup is shown, because SkinPopup reads it on being
        // enabled.
        popup.Get<SkinLockedPopup>().SetSkinIndex(skinIndex);
        popup.Show();
    }

    protected override void OnEnable()
    {
        // A disabled tile does not hear of unlocked skins, so the lock is brought up to date on
        // each enabling.
        ShowLock();
        PlayerSkins.SkinUnlocked += OnSkinUnlocked;
        if (skinIndex == PlayerSkins.GetSkinIndex(1))
        {
            // Enabling the worn skin's tile announces it without a click, which pins the rosette
            // when the menu opens.
            SkinSelected(Entity);
        }
    }

    protected override void OnDisable() => PlayerSkins.SkinUnlocked -= OnSkinUnlocked;

    /// <summary>
    /// Both arguments are ignored: each enabled tile checks its own skin again, whichever was
    /// unlocked.
    /// </summary>
    void OnSkinUnlocked(int skin, bool check) => ShowLock();

    void ShowLock()
    {
        picture.Alpha = IsUnlocked ? 1 : 0.5f;
        padlock.Entity.Active = !IsUnlocked;
    }
}
