namespace Kobbler.Game;

/// <summary>Carries a level's backdrop along with the camera, and slides its strips from end to end as the level goes by.</summary>
[Order(Order.Camera + 1)]
public sealed class CameraBackground : Component
{
    const float BottomPartY = -8;

    [Authored] Entity? topPartTransform;
    [Authored] Entity? bottomPartTransform;
    [Authored] bool constantX;
    [Authored] bool bothPartsTop;
    [Authored] bool topCenteredY;

    protected override void OnCreate() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (!LevelCamera.Exists)
        {
            return;
        }

        // As drawn, not as last stepped, or the backdrop would judder against the view.
        Entity.Position = LevelCamera.Camera.PixelView.Center;
        Place(topPartTransform, topCenteredY ? 0 : CameraSize.Height / 2);
        Place(bottomPartTransform, bothPartsTop ? CameraSize.Height / 2 : BottomPartY);
    }

    static float WidthOf(Entity strip)
    {
        if (strip.Find<Sprite>() is not { } sprite)
        {
            return 0;
        }

        Sprite last = (strip.Children.Count > 0 ? strip.Children[0].Find<Sprite>() : null) ?? sprite;
        return last.Bounds.Right - sprite.Bounds.Left;
    }

    void Place(Entity? strip, float y)
    {
        if (strip is null)
        {
            return;
        }

        float view = CameraSize.Width;
        float travel = LevelCamera.Boundaries.DefaultWidth - view;
        float progress = travel > 0 ? (Entity.Position.X - LevelCamera.Boundaries.DefaultLeft - view / 2) / travel : 0;
        strip.LocalPosition = new Vector2(constantX ? strip.LocalPosition.X : -view / 2 - (WidthOf(strip) - view) * progress, y);
    }
}
