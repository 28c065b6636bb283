namespace Kobbler.Game;

/// <summary>One heart, which is full while the health is at least its index.</summary>
public sealed class HealthHeart(int healthIndex, HealthHeartArtData artData) : Component
{
    State state;

    public enum State
    {
        Fill,
        Blink,
        Clear,
    }

    public bool IsFill => state == State.Fill;

    public bool IsBlink => state == State.Blink;

    public bool IsClear => state == State.Clear;

    /// <summary>So many hearts of one group of ui/hud/hearts, side by side.</summary>
    public static Layout Row(string name, int count, string art, float size)
    {
        return Kit.Row(name, 0, [.. Enumerable.Range(1, count).Select(Heart)]);

        Layout Heart(int index) => Ui.Box($"Heart{index}").Sized(size)
            .With(new ClipPlayer(), new HealthHeart(index, HealthHeartArtData.Default))
            .Holding(Ui.Picture("ui/hud/hearts#empty"), Ui.Picture($"ui/hud/hearts#{art}").Named("Full"));
    }

    public void SetFill() => Set(State.Fill, artData.FillAnimation);

    public void SetBlink() => Set(State.Blink, artData.BlinkAnimation);

    public void SetClear() => Set(State.Clear, artData.ClearAnimation);

    public void AnimBlinkFinished() => SetClear();

    /// <param name="health">What is left.</param>
    /// <param name="added">Its owner has just arrived; nothing else refills a heart.</param>
    public void UpdateHealthHeart(int health, bool added)
    {
        if (health >= healthIndex)
        {
            if (added)
            {
                SetFill();
            }
        }
        else if (added || IsBlink)
        {
            SetClear();
        }
        else if (IsFill)
        {
            SetBlink();
        }
    }

    void Set(State next, Clip clip)
    {
        state = next;
        Get<ClipPlayer>().Play(clip);
    }
}
