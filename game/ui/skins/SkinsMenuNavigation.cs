namespace Kobbler.Game;

/// <summary>Starts the focus on the skin that is worn.</summary>
public sealed class SkinsMenuNavigation : Component
{
    protected override void OnEnable() => SkinButton.SkinSelected += OnSkinSelected;

    protected override void OnDisable() => SkinButton.SkinSelected -= OnSkinSelected;

    void OnSkinSelected(Entity button) => Get<MenuNavigation>().SetDefaultAndCurrentButton(button.Get<Button>());
}
