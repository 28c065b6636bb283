namespace Kobbler.Game;

/// <summary>Bronze, silver and gold, one over the other, and the stars that fly when the medal changes.</summary>
public abstract class MedalImages(Image[] images) : WidgetComponent
{
    public const float FadeDuration = 0.5f;

    public static readonly Color ClearWhite = new(1, 1, 1, 0);

    Entity? particles;

    /// <param name="prefix">What the names of its medals begin with in ui/medals.</param>
    /// <param name="make">Makes the component from the images.</param>
    public static Layout Layout(string prefix, Func<Image[], MedalImages> make) => Ui.Box("Medals")
        .Holding(
            Ui.Picture($"ui/medals#{prefix}none"),
            Ui.Picture($"ui/medals#{prefix}bronze").As(out Image bronze),
            Ui.Picture($"ui/medals#{prefix}silver").As(out Image silver),
            Ui.Picture($"ui/medals#{prefix}gold").As(out Image gold))
        .With(make([bronze, silver, gold]));

    public void OnPause() => StopStars();

    protected override void OnCreate()
    {
        ShowAtOnce(0);
        GameManager.LevelPaused += OnPause;
    }

    protected void ShowAtOnce(int medal)
    {
        StopStars();
        for (int each = 1; each <= images.Length; each++)
        {
            Reset(each, each == medal ? Color.White : ClearWhite);
        }
    }

    protected Tween Fade(int medal, float alpha)
    {
        // The medal that is coming lies over the one that it replaces.
        images[medal - 1].Entity.SetSiblingIndex(images.Length);
        return images[medal - 1].FadeTo(alpha, FadeDuration).Eased(Ease.Linear);
    }

    protected void Reset(int medal) => Reset(medal, ClearWhite);

    protected void PlayStars(string sound)
    {
        particles = StarBurst.Layout(10, 330, 300).Scaled(0.45f).Spawn(Entity.Parent!);
        particles.Get<Widget>().CanvasPosition = Widget.CanvasPosition;
        Audio.Play(sound);
    }

    void Reset(int medal, Color color)
    {
        images[medal - 1].Entity.StopTweens();
        images[medal - 1].Color = color;
    }

    void StopStars()
    {
        if (particles is { IsAlive: true })
        {
            particles.Destroy();
        }
    }
}
