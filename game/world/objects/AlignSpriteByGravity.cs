namespace Kobbler.Game;

/// <summary>Turns its sprite upside down whenever gravity is switched to point up.</summary>
public sealed class AlignSpriteByGravity : Component
{
    protected override void OnEnable() => Gravity.SignSwitched += OnSignSwitched;

    protected override void OnDisable() => Gravity.SignSwitched -= OnSignSwitched;

    void OnSignSwitched() => Get<Sprite>().FlipY = Gravity.sign > 0;
}
