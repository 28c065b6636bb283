namespace Kobbler.Engine;

/// <summary>A change over time. It runs by itself, in scaled time and easing out, until it is over or its owner is destroyed.</summary>
public class Tween
{
    /// <summary>A number of loops that never ends.</summary>
    public const int Forever = int.MaxValue;

    readonly Entity? owner;
    readonly Action<float>? apply;
    Func<float, float>? shape;
    Ease ease = Ease.OutQuad;
    float delay;
    int loops = 1;
    int loopsDone;
    bool yoyo;
    bool begun;
    bool realTime;
    double elapsed;
    Action? onStart;
    Action? onUpdate;
    Action? onLoop;
    Action? onComplete;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public Tween(Entity? owner, float duration, Action<float>? apply)
    {
        (this.owner, Duration, this.apply) = (owner, duration, apply);
        Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>While true, its time stands still.</summary>
    public bool Paused { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => delay + Duration * loops;

    public static Tween To(Entity? owner, float from, float to, float duration, Action<float> set) =>
        new(owner, duration, part => set(part == 1 ? to : Maths.Lerp(from, to, part)));

    public static Tween To(Entity? owner, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new(owner, duration, part => set(Vector2.Lerp(from, to, part)));

    /// <summary>From whatever the value is when the tween begins, after its delay.</summary>
    public static Tween To(Entity? owner, Func<float> get, float to, float duration, Action<float> set) =>
        To(owner, () => new Vector2(get()), new Vector2(to), duration, value => set(value.X));

    /// <summary>From whatever the value is when the tween begins, after its delay.</summary>
    public static Tween To(Entity? owner, Func<Vector2> get, Vector2 to, float duration, Action<Vector2> set)
    {
        Vector2? from = null;
        return new Tween(owner, duration, part => set(Vector2.Lerp(from ??= get(), to, part)));
    }

    public Tween Eased(Ease ease) => Set(ref this.ease, ease);

    public Tween Eased(Curve curve) => Set(ref shape, curve.Evaluate);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Keeps it running while the game is paused.</summary>
    public Tween InRealTime(bool realTime = true) => Set(ref this.realTime, realTime);

    /// <summary>Plays it that many times; as a yoyo, every second time backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false) => Set(ref loops, count).Set(ref this.yoyo, yoyo);

    public Tween OnStart(Action action) => Set(ref onStart, onStart + action);

    public Tween OnUpdate(Action action) => Set(ref onUpdate, onUpdate + action);

    public Tween OnLoop(Action action) => Set(ref onLoop, onLoop + action);

    public Tween OnComplete(Action action) => Set(ref onComplete, onComplete + action);

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to its end, with its completion; an endless tween just stops.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Seek(TotalDuration);
        }

        Stop();
    }

    internal bool BelongsTo(Entity entity) => owner == entity;

    internal void Advance()
    {
        if (owner is { IsAlive: false })
        {
            Stop();
        }

        try
        {
            if (!Paused)
            {
                Seek(elapsed += realTime ? Clock.RealDelta : Clock.Delta);
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception($"a tween of {owner}", exception);
        }
    }

    /// <summary>Goes forward to that time after its creation.</summary>
    internal void Seek(double time)
    {
        // A duration of whole frames must not last one more through rounding.
        bool over = time + 1e-5 >= TotalDuration;
        if (!IsRunning || (time < delay && !over))
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            onStart?.Invoke();
        }

        double turns = over ? loops : (time - delay) / Duration;
        while (IsRunning && loopsDone < (int)turns)
        {
            Show(yoyo && loopsDone % 2 == 1 ? 0 : 1);
            onLoop?.Invoke();
            if (++loopsDone < loops)
            {
                BeginLoop();
            }
        }

        if (IsRunning && !over)
        {
            float part = (float)(turns - loopsDone);
            Show(yoyo && loopsDone % 2 == 1 ? 1 - part : part);
        }

        onUpdate?.Invoke();
        if (IsRunning && over)
        {
            Stop();
            onComplete?.Invoke();
        }
    }

    internal virtual void Rewind() => (IsRunning, begun, loopsDone) = (true, false, 0);

    private protected virtual void BeginLoop()
    {
    }

    private protected virtual void Show(float time) => apply?.Invoke(shape?.Invoke(time) ?? ease.At(time));

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
