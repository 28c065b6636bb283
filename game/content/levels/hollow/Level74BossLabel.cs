namespace Kobbler.Game;

/// <summary>Lights a picture of what lies ahead when the yellow key is taken.</summary>
public sealed class Level74BossLabel : KeyListener
{
    [Authored] Key yellowKey = null!;

    protected override void OnKeyTaken(Key taken)
    {
        if (taken == yellowKey)
        {
            Get<Sprite>().Enabled = true;
        }
    }
}
