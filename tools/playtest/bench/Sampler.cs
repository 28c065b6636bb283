using System.Diagnostics.Tracing;

namespace Kobbler.Playtest;

/// <summary>
/// Counts the types that the runtime's allocation sampler names, a sample to about every 100 KB, on one thread and while
/// <see cref="On"/>: what the main thread allocates in steady play, without a profiler.
/// </summary>
sealed class Sampler : EventListener
{
    const EventKeywords Collector = (EventKeywords)0x1;

    readonly Dictionary<string, int> types = [];
    readonly long thread = ThreadId();

    public volatile bool On;

    public void Print(TextWriter output)
    {
        lock (types)
        {
            foreach ((string type, int count) in types.OrderByDescending(entry => entry.Value).Take(20))
            {
                output.WriteLine($"sampled {count} {type}");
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
        if (On && sample.OSThreadId == thread && sample.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true
            && sample.Payload?[sample.PayloadNames!.IndexOf("TypeName")] is string type)
        {
            lock (types)
            {
                types[type] = types.GetValueOrDefault(type) + 1;
            }
        }
    }

    // The kernel's number for the calling thread, which is what the runtime's events carry.
    static int ThreadId() => int.Parse(Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget!), System.Globalization.CultureInfo.InvariantCulture);
}
