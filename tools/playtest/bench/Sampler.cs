using System.Diagnostics.Tracing;
using System.Globalization;

namespace Kobbler.Playtest;

/// <summary>
/// Weighs the types that the runtime's allocation sampler names, a sample to about every 100 KB, on one thread and within
/// the frames that it is told of: what the main thread allocates in steady play, without a profiler. Each sample stands for
/// what was allocated since the one before, so a type's share is the sum of those amounts, spread over the frames. The
/// samples arrive late, on a thread of their own, so the frames are told by their times, and what the route's player
/// allocates between them is left out.
/// </summary>
sealed class Sampler : EventListener
{
    const EventKeywords Collector = (EventKeywords)0x1;

    readonly Dictionary<string, (int Count, long Bytes)> types = [];
    readonly long thread = ThreadId();
    // The latest frames, as a ring, which the samples' late arrival never outruns.
    readonly (DateTime Start, DateTime End)[] windows = new (DateTime, DateTime)[4096];
    int frames;

    /// <summary>A frame that counts starts now.</summary>
    public void Begin()
    {
        lock (windows)
        {
            windows[frames++ % windows.Length] = (DateTime.UtcNow, DateTime.MaxValue);
        }
    }

    public void End()
    {
        lock (windows)
        {
            windows[(frames - 1) % windows.Length].End = DateTime.UtcNow;
        }
    }

    public void Print(TextWriter output)
    {
        lock (types)
        {
            foreach ((string type, (int count, long bytes)) in types.OrderByDescending(entry => entry.Value.Bytes).Take(20))
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sampled {bytes / Math.Max(1, frames)} B a frame, {count} samples: {type}"));
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, Collector);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (sample.OSThreadId == thread && sample.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true
            && IsInFrame(sample.TimeStamp)
            && sample.Payload is { } payload && payload[sample.PayloadNames!.IndexOf("TypeName")] is string type)
        {
            long bytes = sample.PayloadNames.IndexOf("AllocationAmount64") is >= 0 and int at ? Convert.ToInt64(payload[at], CultureInfo.InvariantCulture) : 0;
            lock (types)
            {
                (int count, long sum) = types.GetValueOrDefault(type);
                types[type] = (count + 1, sum + bytes);
            }
        }
    }

    bool IsInFrame(DateTime time)
    {
        lock (windows)
        {
            for (int i = frames - 1; i >= Math.Max(0, frames - windows.Length); i--)
            {
                (DateTime start, DateTime end) = windows[i % windows.Length];
                if (time >= start)
                {
                    return time <= end;
                }
            }

            return false;
        }
    }

    // The kernel's number for the calling thread, which is what the runtime's events carry.
    static int ThreadId() => int.Parse(Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget!), CultureInfo.InvariantCulture);
}
