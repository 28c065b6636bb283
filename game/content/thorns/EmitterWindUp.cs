namespace Kobbler.Game;

/// <summary>
/// Lets a spitter show that it is about to spit: its wind-up clip is played so that it ends as the shot comes. When the
/// pause is shorter than the clip, only its end is shown, after the last spit has played out. It changes nothing the
/// spitter does.
/// </summary>
public sealed class EmitterWindUp : Component
{
    [Authored] Clip windUp = null!;
    Emitter emitter = null!;
    ClipPlayer player = null!;
    float lastLeft = float.PositiveInfinity;
    bool woundUp;

    protected override void OnCreate() => (emitter, player) = (Get<Emitter>(), Get<ClipPlayer>());

    protected override void OnUpdate()
    {
        float left = emitter.TimeToShot;

        // Each shot sets a new wait; a pause shorter than the clip never leaves the window.
        if (left > lastLeft || left > windUp.Length)
        {
            woundUp = false;
        }

        lastLeft = left;
        if (left > windUp.Length)
        {
            return;
        }

        if (!woundUp && !(player.IsPlaying && player.Clip != windUp))
        {
            woundUp = true;
            player.Play(windUp);
            player.Time = windUp.Length - left;
        }
    }
}
