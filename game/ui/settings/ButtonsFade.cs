namespace Kobbler.Game;

/// <summary>Fades a page's block of buttons in and out.</summary>
public abstract class ButtonsFade : Component
{
    const float Seconds = 0.5f;

    Tween? fade;

    protected void FadeIn() => Fade(0, 1);

    protected void FadeOut() => Fade(1, 0);

    void Fade(float from, float to)
    {
        fade?.Stop();
        Get<Group>().Alpha = from;
        fade = Get<Group>().FadeTo(to, Seconds).Eased(Ease.Linear);
    }
}
