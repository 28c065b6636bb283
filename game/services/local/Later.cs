namespace Kobbler.Game;

/// <summary>A real service never answers within the call, so neither do the stand-ins.</summary>
static class Later
{
    public static void Do(Action answer) => Runtime.Launch(NextFrame(answer));

    static async Task NextFrame(Action answer)
    {
        await Wait.Frame;
        answer();
    }
}
