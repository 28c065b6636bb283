namespace Kobbler.Game;

/// <summary>A TV has no way to tap the version text, so there the tomato pushes the crate into the nook instead.</summary>
public sealed class Level1DeveloperModeTvSwitcher : Component
{
    const int TomatoSkin = 5;

    ObjectTrigger objectTrigger = null!;
    bool isTomatoPlayer;
    bool done;

    protected override void OnCreate()
    {
        objectTrigger = Get<ObjectTrigger>();
        isTomatoPlayer = PlayerSkins.GetSkinIndex(1) == TomatoSkin;
    }

    protected override void OnStep()
    {
        bool allowed = GameVersion.HasTvScreen && !DeveloperMode.Forbidden && (isTomatoPlayer || DeveloperMode.Enabled);
        if (allowed && !done && objectTrigger.IsObjectInside)
        {
            DeveloperMode.Switch();
            done = true;
        }
    }
}
