namespace Kobbler.Game;

/// <summary>Lets a level button up when the touch on it turns out to be a drag of the pages.</summary>
public sealed class LevelButtonTouchSpriteModificator : Component
{
    protected override void OnEnable() => LevelButtonsScrollInput.BeginDrag += OnBeginDrag;

    protected override void OnDisable() => LevelButtonsScrollInput.BeginDrag -= OnBeginDrag;

    void OnBeginDrag() => Get<ButtonTouchSpriteModificator>().SetNormalSprite();
}
