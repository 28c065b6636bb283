/*
 * Ties a key's look to its physics body: the body is simulated, and so can be touched, only when
 * the key is lit. A touch puts the key out and then raises StoneKeyTaken, whose listener decides
 * which key lights next.
 */
namespace Kobbler.Game;

/// <summary>A bell pull that can be rung only while it is lit. It shows faintly while it gets ready.</summary>
public sealed class StoneKey : Component
{
    const float FadeDuration = 0.2f;
    const float WaitingAlpha = 0.25f;
    const float WaitingTime = 2.2f;

    public static event Action<StoneKey> StoneKeyTaken = _ => { };

    public bool IsLit => body.Simulated;

    Sprite sprite => field ??= Get<Sprite>();
    Body body => field ??= Get<Body>();

    public void Activate(bool instantly)
    {
        if (instantly)
        {
            ShowAt(1, instantly);
            body.Simulated = true;
        }
        else
        {
            Run(LightUp());
        }
    }

    public void Deactivate(bool instantly)
    {
        // A LightUp still waiting would otherwise switch the body back on after the key was put
        // out.
        StopRoutines();
        ShowAt(0, instantly);
        body.Simulated = false;
    }

    protected override void OnCreate() => Deactivate(instantly: true);

    protected override void OnTriggerEnter(Collider other)
    {
        Deactivate(instantly: false);
        StoneKeyTaken(this);
    }

    IEnumerable<Wait> LightUp()
    {
        ShowAt(WaitingAlpha, instantly: false);
        yield return Wait.Seconds(WaitingTime);

        ShowAt(1, instantly: false);
        yield return Wait.Seconds(FadeDuration);

        // The body comes on only after the fade, 2.2 + 0.2 = 2.4 seconds after the call.
        body.Simulated = true;
    }

    void ShowAt(float alpha, bool instantly)
    {
        Entity.StopTweens();
        if (instantly)
        {
            sprite.Alpha = alpha;
        }
        else
        {
            sprite.FadeTo(alpha, FadeDuration);
        }
    }
}
