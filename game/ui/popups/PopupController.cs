namespace Kobbler.Game;

/// <summary>What every popup does: it keeps the menus covered for as long as it is there.</summary>
public abstract class PopupController : Component
{
    protected void Close() => Get<Popup>().Hide();

    protected override void OnEnable() => BlurEffect.EnableAfterPrepare();

    protected override void OnDisable() => BlurEffect.Disable();
}
