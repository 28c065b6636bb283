namespace Kobbler.Game;

/// <summary>Opens one of the game service's screens, after a sign-in if need be. Its menu takes no input meanwhile.</summary>
public abstract class ServiceScreenButton : Component
{
    const float UnblockDelay = 0.5f;

    MenuBlocker menuBlocker = null!;

    public void OnPreClick() => menuBlocker.ManuallyBlock();

    public void OnClick()
    {
        if (!CloudProgress.IsInited)
        {
            OnNotSignedIn();
        }
        else if (CloudProgress.IsSignedIn)
        {
            OnSignedIn();
        }
        else
        {
            CloudProgress.SignedIn += OnSignedIn;
            CloudProgress.NotSignedIn += OnNotSignedIn;
            CloudProgress.SignIn(canAsk: true);
        }
    }

    protected abstract void ShowScreen();

    /// <summary>A round button that carries this component and is bound to it.</summary>
    protected Layout Round(string icon, ServiceImage image, float size) =>
        Kit.Button(GetType().Name, Cloth.Teal, float.MaxValue, Kit.Icon(icon, size * 0.76f).With(image))
            .Sized(size).With(this).OnPreClick(OnPreClick).OnClick(OnClick);

    protected override void OnCreate() => menuBlocker = Entity.FindInParents<MenuBlocker>()!;

    void OnSignedIn()
    {
        Finish();
        ShowScreen();
    }

    void OnNotSignedIn()
    {
        Finish();
        Audio.Play("reset");
    }

    void Finish()
    {
        CloudProgress.SignedIn -= OnSignedIn;
        CloudProgress.NotSignedIn -= OnNotSignedIn;
        menuBlocker.ManuallyUnblockWithDelayIfManuallyBlocked(UnblockDelay);
    }
}
