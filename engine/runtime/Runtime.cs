using System.Reflection;

namespace Kobbler.Engine;

/// <summary>The frame loop. A host starts it once and ticks it once a frame, always on the same thread.</summary>
public static class Runtime
{
    static readonly MainThread mainThread = new();
    static Task? preparing;

    /// <summary>Raised before anything else happens in a frame.</summary>
    public static event Action FrameStarting = () => { };

    /// <summary>Raised before the components of each step.</summary>
    public static event Action StepStarting = () => { };

    /// <summary>Raised when a frame is ready to be drawn.</summary>
    public static event Action FrameEnded = () => { };

    public static bool HasFocus { get; private set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Whether the work that frames set going on workers is all done: art read ahead, pictures painted ahead, music opened.
    /// What it makes is then in memory, and stays there while nothing new is shown or played.
    /// </summary>
    public static bool WorkersDone => ReadAhead.IsIdle && Rasters.Painting == 0 && !Music.IsOpening;

    /// <summary>
    /// Makes the components of <paramref name="assemblies"/> known to content files and then does <paramref name="work"/>, on
    /// a worker, while the host does what only its own thread may, such as opening its window. What the work awaits carries
    /// on on the game's thread, in its frames. <see cref="Start"/> waits for it, and throws what it threw.
    /// </summary>
    public static void Prepare(Action work, params Assembly[] assemblies) => preparing = Task.Run(() =>
    {
        System.Threading.SynchronizationContext.SetSynchronizationContext(mainThread);
        try
        {
            ComponentTypes.Register([typeof(Runtime).Assembly, .. assemblies]);
            work();
        }
        finally
        {
            System.Threading.SynchronizationContext.SetSynchronizationContext(null);
        }
    });

    /// <summary>
    /// Waits for the work of <see cref="Prepare"/>, for a host that will not start after all, so that the process does not
    /// end in the middle of it. What the work threw is let go.
    /// </summary>
    public static void AbandonPreparing()
    {
        if (preparing is { } prepared)
        {
            preparing = null;
            try
            {
                prepared.Wait();
            }
            catch (AggregateException)
            {
                // The host tells its own failure.
            }
        }
    }

    /// <summary>Seeds chance and makes the components of <paramref name="assemblies"/> known to content files, unless <see cref="Prepare"/> did.</summary>
    public static void Start(int seed, params Assembly[] assemblies)
    {
        System.Threading.SynchronizationContext.SetSynchronizationContext(mainThread);
        Chance.Seed(seed);
        if (preparing is { } prepared)
        {
            preparing = null;
            prepared.GetAwaiter().GetResult();
        }
        else
        {
            ComponentTypes.Register([typeof(Runtime).Assembly, .. assemblies]);
        }

        NativeHeap.ReturnLargeBlocks();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Tick(float seconds)
    {
        Clock.BeginFrame(seconds);
        FrameStarting();
        Input.BeginFrame();
        mainThread.RunPosted();
        Callbacks.Start();
        while (Clock.BeginStep())
        {
            Input.BeginStep();
            StepStarting();
            Callbacks.Step();
            Routines.Resume(Wait.Phase.Step);
            Clock.EndStep();
        }

        Callbacks.Update();
        Routines.Resume(Wait.Phase.Update);
        Tweens.Advance();
        Callbacks.LateUpdate();
        Routines.Resume(Wait.Phase.EndOfFrame);
        Entity.DestroyDoomed();
        Audio.EndFrame();
        Music.EndFrame();
        FrameEnded();
    }

    public static void SetFocus(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            Callbacks.FocusChanged();
        }
    }

    /// <summary>Asks the host to leave after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Lets a task run on by itself; if it fails, the log hears of it.</summary>
    public static async void Launch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception("a task", exception);
        }
    }
}
