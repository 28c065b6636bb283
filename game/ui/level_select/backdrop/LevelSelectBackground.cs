namespace Kobbler.Game;

/// <summary>Holds the backdrop's one clip at the moment that matches the pages' position.</summary>
public sealed class LevelSelectBackground : Component
{
    ClipPlayer Player => field ??= Get<ClipPlayer>();

    public void UpdateAnimation(float animationRatio) => Player.NormalizedTime = Maths.Clamp01(animationRatio);

    protected override void OnCreate() => Player.Play(Clip.Get("level_select/LevelSelectBackground"), speed: 0);
}
