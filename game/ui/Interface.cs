namespace Kobbler.Game;

/// <summary>Puts the canvas, with every view and popup, into the main scene.</summary>
public static class Interface
{
    public static void Build()
    {
        Layout safeAreaDraw = Ui.Box("SafeAreaDraw").With(new SafeAreaDraw { Color = Cloth.Coral.Face }).Hidden();
        Entity canvas = Ui.Box("Canvas")
            .With(new Canvas(), new SmartButtonScaleCounter(), new ScreenSafeArea(safeAreaDraw.Widget))
            .Holding(Ui.Box("Views"), BlurEffect.Layout(), Ui.Box("Popups"), safeAreaDraw)
            .Spawn(Scenes.Main.Root);

        foreach (Layout view in AllViews())
        {
            Views.Add(view, canvas.Child("Views"));
        }
    }

    // From the back to the front.
    static IEnumerable<Layout> AllViews() =>
    [
    ];
}
