using System.Diagnostics.Tracing;

namespace PizzaPals.SceneBench;

/// <summary>
/// Which types a run allocates, sampled by the runtime about every 100 KB (its allocation
/// tick): enough over a few thousand frames to name what an idle frame makes.
/// </summary>
internal sealed class AllocationTypes : EventListener
{
    private readonly Dictionary<string, long> _bytes = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The GC keyword (1) at verbose level carries the allocation ticks.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null) return;
        int type = e.PayloadNames!.IndexOf("TypeName"), amount = e.PayloadNames.IndexOf("AllocationAmount64");
        if (type < 0) return;
        string name = e.Payload[type] as string ?? "?";
        long bytes = amount >= 0 ? Convert.ToInt64(e.Payload[amount]) : 100_000;
        lock (_bytes) _bytes[name] = _bytes.GetValueOrDefault(name) + bytes;
    }

    public IEnumerable<(string Type, long Bytes)> Top(int count)
    {
        lock (_bytes) return _bytes.OrderByDescending(kv => kv.Value).Take(count).Select(kv => (kv.Key, kv.Value)).ToList();
    }

    public void Clear()
    {
        lock (_bytes) _bytes.Clear();
    }
}
