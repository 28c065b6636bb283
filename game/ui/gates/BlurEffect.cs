namespace Kobbler.Game;

/// <summary>What lies between the menus and a popup: a blurred still of them, and a sheet that swallows their touches.</summary>
public sealed class BlurEffect(StillImage staticBluredScreen, Image menusBlockerImage) : Component
{
    static BlurEffect? instance;

    StillImage Screen => staticBluredScreen;

    Image Blocker => menusBlockerImage;

    public static Layout Layout()
    {
        var still = new StillImage();
        var blocker = new Image();
        return Ui.Box("BlurEffect").With(still, new BlurEffect(still, blocker)).Holding(Ui.Box("MenusBlocker").With(blocker));
    }

    /// <summary>Captures the screen as it is, before the popup appears, and keeps the picture unseen.</summary>
    public static void Prepare()
    {
        instance?.Screen.Alpha = 0;
        instance?.Screen.Still.Capture();
    }

    public static void PrepareWithBlock()
    {
        Prepare();
        instance?.Blocker.TakesInput = true;
    }

    public static void EnableAfterPrepare()
    {
        instance?.Screen.Alpha = 1;
        instance?.Blocker.TakesInput = true;
    }

    public static void Disable()
    {
        instance?.Blocker.TakesInput = false;
        instance?.Screen.Still.Clear();
    }

    /// <summary>The menus are covered, or about to be.</summary>
    public static bool IsBlocking => instance is { Blocker.TakesInput: true };

    public static bool HasPicture => instance is { Screen.Still.HasPicture: true };

    protected override void OnCreate() => instance = this;
}
