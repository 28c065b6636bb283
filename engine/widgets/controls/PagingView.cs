namespace Kobbler.Engine;

/// <summary>A horizontal scroll view that always comes to rest on one of its pages.</summary>
public sealed class PagingView : ScrollView
{
    /// <summary>A release faster than this, in canvas units a second, turns the page however short the drag.</summary>
    const float SwipeSpeed = 350;

    public required int PageCount { get; init; }

    /// <summary>How briskly it closes on a page: the distance left falls by a factor of e so many times a second.</summary>
    public float SnappingSpeed { get; set; } = 10;

    /// <summary>The page, from 0, that it rests on or is gliding to.</summary>
    public int Page { get; set => field = Math.Clamp(value, 0, PageCount - 1); }

    /// <summary>The wheel sent it gliding to another page.</summary>
    public event Action Turned = () => { };

    /// <summary>Shows a page with no glide.</summary>
    public void JumpTo(int page)
    {
        Page = page;
        Position = Page / (PageCount - 1f);
    }

    internal override void Turn(Vector2 notches)
    {
        int from = Page;
        Page += MathF.Sign(notches.X - notches.Y);
        if (Page != from)
        {
            Turned();
        }
    }

    protected override void OnReleased()
    {
        float page = Position * (PageCount - 1);
        Page = (int)(Speed > SwipeSpeed ? MathF.Ceiling(page) : Speed < -SwipeSpeed ? MathF.Floor(page) : MathF.Round(page));
    }

    protected override void Coast(float seconds)
    {
        float rest = Range * Page / (PageCount - 1);
        float left = rest - Distance;
        if (left != 0)
        {
            // The small constant pace ends the glide, which would otherwise only ever approach its page.
            float step = MathF.Abs(left) * (1 - MathF.Exp(-SnappingSpeed * seconds)) + 15 * SnappingSpeed * seconds;
            Distance = step >= MathF.Abs(left) ? rest : Distance + MathF.CopySign(step, left);
        }
    }
}
