namespace Kobbler.Game;

/// <summary>Makes room for the icon after the skip button's text.</summary>
public sealed class SkipButtonIcon(Widget skipIcon, TextRow textRow, CopyRectWidth copyRectWidth) : Component
{
    protected override void OnEnable()
    {
        skipIcon.Entity.Active = true;
        textRow.RightInset = 150;
        textRow.Rebuild();
        copyRectWidth.UpdateSize();
    }
}
