namespace Kobbler.Game;

/// <summary>Centres a column in its parent, a seventh of whose height it takes for each button that it shows.</summary>
public sealed class CentralButtonsAlignment : WidgetComponent
{
    const float HalfRow = 0.0714286f;

    protected override void OnEnable()
    {
        float half = HalfRow * Entity.AllInChildren<CentralButtonTag>().Count(tag => tag.Entity.ActiveInScene);
        Widget.AnchorMin = Widget.AnchorMin with { Y = 0.5f - half };
        Widget.AnchorMax = Widget.AnchorMax with { Y = 0.5f + half };
    }
}
