/*
 * Builds two complete sets of move and jump controls, mirrored between the bottom corners, and
 * gives both to TouchController. Each control pairs a drawn key of 250 with a separate, larger
 * touch area. Move places two such pairs and Jump one, while Key stacks the normal and held
 * pictures for a ControlButton.
 */
namespace Kobbler.Game;

/// <summary>The on-screen buttons, in their two layouts.</summary>
static class TouchOverlay
{
    const float ButtonSize = 250;

    // A thumb need not be exact: each button takes the whole height of its corner of the screen, up to this.
    const float Reach = 480;

    public static Layout Layout()
    {
        Layout standard = Ui.Box("Standard").Holding(Move(Anchor.BottomLeft), Jump(Anchor.BottomRight));
        // Only the corners swap: Left stays to the left of Right inside the move box.
        Layout inverted = Ui.Box("Inverted").Holding(Move(Anchor.BottomRight), Jump(Anchor.BottomLeft));
        return Ui.Box("TouchControls")
            .With(new Group(), new TouchController(standard.Widget, inverted.Widget), new TouchControllerNavigation())
            .Holding(standard, inverted);
    }

    static Layout Move(Vector2 corner)
    {
        // The left key reuses the right key's art, and a facing of -1 mirrors it.
        Layout left = Key("Left", "move", facing: -1).At(Anchor.Left, ButtonSize / 2);
        Layout right = Key("Right", "move").At(Anchor.Right, -ButtonSize / 2);
        // Each area spans only a bottom edge, so its height comes from the insets, 480 up and 200
        // down. The zero inset is on the side the two areas share, so they meet in the middle
        // without overlapping.
        Layout leftArea = Ui.TouchArea("LeftArea").Spanning(Anchor.BottomLeft, Anchor.Bottom).Inset(-200, 0, -Reach, -200);
        Layout rightArea = Ui.TouchArea("RightArea").Spanning(Anchor.Bottom, Anchor.BottomRight).Inset(0, -200, -Reach, -200);
        return Kit.AtEdge(corner, Ui.Box("Move").Sized(2 * ButtonSize + 50, ButtonSize)
            .With(new MoveButtons(left.Get<ControlButton>(), right.Get<ControlButton>(), leftArea.Widget, rightArea.Widget))
            .Holding(left, right, leftArea, rightArea));
    }

    static Layout Jump(Vector2 corner)
    {
        Layout key = Key("Up", "jump");
        Layout area = Ui.TouchArea("JumpArea").Spanning(Anchor.BottomLeft, Anchor.BottomRight).Inset(-250, -250, -Reach, -200);
        return Kit.AtEdge(corner, Ui.Box("Jump").Sized(ButtonSize).With(new JumpButton(key.Get<ControlButton>(), area.Widget))
            .Holding(key, area));
    }

    static Layout Key(string name, string art, float facing = 1) => Ui.Box(name).At(0, 0).Sized(ButtonSize).Scaled(facing, 1)
        .Holding(Ui.Picture($"ui/hud/touch#{art}").As(out Image up), Ui.Picture($"ui/hud/touch#{art}-held").As(out Image held))
        .With(new ControlButton(up, held));
}
