using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Throws out small pictures that fly, turn, shrink and fade. Once thrown, they do not follow its entity.</summary>
public sealed class Particles : Visual
{
    const int Most = 256;

    static int emitters;

    readonly List<Particle> alive = [];
    readonly int seed = emitters++;
    int rolls;
    float age;
    float owed;

    /// <summary>One is picked for each particle.</summary>
    public List<Art> Art { get; set; } = [];

    /// <summary>One is picked to tint each particle.</summary>
    public List<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many are thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>For how long it plays; 0 is for ever, or no longer than its burst if it has no rate.</summary>
    public float Duration { get; set; }

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Destroys its entity when it has stopped playing and its last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool RealTime { get; set; }

    /// <summary>The size of the box about the entity in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public Spread Life { get; set; } = new(1, 1);

    public Spread Speed { get; set; }

    /// <summary>Degrees in the world, however the entity is turned.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    public Spread Scale { get; set; } = new(1, 1);

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles weave from side to side.</summary>
    public float Sway { get; set; }

    public Curve ScaleOverLife { get; set; } = Curve.Constant(1);

    /// <summary>The least and most scale that a thrown picture takes, worked out once for the curve and spread they come from.</summary>
    (Curve? Curve, Spread Spread, float Least, float Most) thrownSizes;

    public Curve AlphaOverLife { get; set; } = new(new Vector2(0.7f, 1), new Vector2(1, 0));

    /// <summary>A particle ends when it rises to this height in the world, as a bubble does.</summary>
    public float Surface { get; set; } = float.PositiveInfinity;

    public bool IsPlaying { get; private set; }

    public int Count => alive.Count;

    protected override SortingLayer DefaultLayer => SortingLayer.Effect;

    public void Play()
    {
        (IsPlaying, age, owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Throws no more; those in flight live on.</summary>
    public void Stop() => IsPlaying = PlayOnStart = false;

    /// <summary>Stops every one on <paramref name="root"/> and below it, as when a change is shown as already made.</summary>
    public static void StopAllIn(Entity root)
    {
        foreach (Particles particles in root.AllInChildren<Particles>())
        {
            particles.Stop();
        }
    }

    public void Emit(int count) => Emit(count, Entity.Position);

    public void Emit(int count, Vector2 position)
    {
        // A burst takes its room at once, and does not copy the list each time that it outgrows it.
        alive.EnsureCapacity(Math.Min(Most, alive.Count + count));
        for (int i = 0; i < count && alive.Count < Most; i++)
        {
            alive.Add(new Particle
            {
                Art = Art[(int)(Roll() * Art.Count)],
                Color = Colors[(int)(Roll() * Colors.Count)],
                Position = position + Area * new Vector2(Roll() - 0.5f, Roll() - 0.5f),
                Velocity = Maths.Direction(Direction.At(Roll())) * Speed.At(Roll()),
                Life = Life.At(Roll()),
                Scale = Scale.At(Roll()),
                Spin = Spin.At(Roll()),
                Phase = Roll() * 360,
            });
        }
    }

    protected override void OnStart()
    {
        if (PlayOnStart && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        float delta = RealTime ? Clock.RealDelta : Clock.Delta;
        if (IsPlaying)
        {
            age += delta;
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            IsPlaying = Duration > 0 ? age < Duration : Rate > 0;
        }

        Span<Particle> all = CollectionsMarshal.AsSpan(alive);
        int kept = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Life && particle.Position.Y < Surface)
            {
                all[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(alive, kept);
        if (DestroyWhenDone && !IsPlaying && kept == 0)
        {
            Entity.Destroy();
        }
    }

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        if (view.Grown(view.Height / 4).Contains(Entity.Position))
        {
            PaintAhead(canvas);
        }

        Rect near = view.Grown(2);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(alive))
        {
            if (near.Contains(particle.Position))
            {
                float part = particle.Age / particle.Life;
                canvas.Save();
                canvas.Translate(particle.Position.X + Sway * MathF.Sin(particle.Age * 5 + particle.Phase), particle.Position.Y);
                canvas.RotateDegrees(particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age);
                canvas.Scale(particle.Scale * ScaleOverLife.Evaluate(part));
                Color color = tint * particle.Color * (Color.White with { A = AlphaOverLife.Evaluate(part) });

                // Its own colour is one of a few, and painted into its pictures: drawn with no more than an opacity, the
                // pictures of a burst go to the card together, where each tinted one would be a draw of its own.
                if (tint with { A = 1 } == Color.White)
                {
                    particle.Art.DrawLit(canvas, color);
                }
                else
                {
                    particle.Art.Draw(canvas, color);
                }
                canvas.Restore();
            }
        }
    }

    /// <summary>
    /// Has workers paint each picture that it may throw at each size, half an octave apart, that it may be drawn at, so that
    /// a burst waits for none.
    /// </summary>
    internal override void PaintAhead(SKCanvas canvas)
    {
        if (thrownSizes.Curve != ScaleOverLife || thrownSizes.Spread != Scale)
        {
            (float least, float most) = (float.PositiveInfinity, 0f);
            foreach (Vector2 point in ScaleOverLife.Points)
            {
                (least, most) = (MathF.Min(least, point.Y), MathF.Max(most, point.Y));
            }

            thrownSizes = (ScaleOverLife, Scale, least * MathF.Min(Scale.Least, Scale.Most), most * MathF.Max(Scale.Least, Scale.Most));
        }

        float pixels = canvas.PixelsPerUnit();
        float largest = thrownSizes.Most * pixels;
        if (largest <= 0)
        {
            return;
        }

        // The smallest are painted quickly where they are first drawn.
        float smallest = MathF.Max(thrownSizes.Least * pixels, largest / 8);
        for (int i = 0; i < Art.Count; i++)
        {
            if (Art.IndexOf(Art[i]) == i)
            {
                foreach (Color color in Colors)
                {
                    Art[i].Foresee(smallest, largest, color);
                }
            }
        }
    }

    float Roll() => Noise.At(seed, rolls++, 0);

    struct Particle
    {
        public Art Art;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Spin;
        public float Phase;
    }
}
