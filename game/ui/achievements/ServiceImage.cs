namespace Kobbler.Game;

/// <summary>In the build that has the game service, puts the service's own icon in the image beside it.</summary>
public abstract class ServiceImage(string googlePlaySprite) : Component
{
    protected override void OnCreate()
    {
        if (GameVersion.IsAndroidGooglePlayVersion)
        {
            Get<Image>().Art = Art.Get(googlePlaySprite);
        }
    }
}
