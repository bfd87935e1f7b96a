using System.Diagnostics.Tracing;

namespace Brontal.Tools;

/// <summary>
/// Which types the measured ticks allocate, from the runtime's own sampling: it names the type of about one allocation
/// in every 100 KB. The tally is printed, so that a miss of the allocation target points somewhere.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const int Listed = 10;

    private readonly Lock gate = new();
    private readonly Dictionary<string, long> bytes = [];
    private bool listening;

    public void Start() => listening = true;

    public void Stop() => listening = false;

    public void Print()
    {
        lock (gate)
        {
            long total = Math.Max(1, bytes.Values.Sum());
            foreach (var (type, amount) in bytes.OrderByDescending(pair => pair.Value).Take(Listed))
                Console.WriteLine($"allocated {100.0 * amount / total, 5:F1}%  {type}");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (!listening || sample.EventName?.StartsWith("GCAllocationTick") != true || sample.Payload is null)
            return;
        int type = sample.PayloadNames!.IndexOf("TypeName");
        int amount = sample.PayloadNames.IndexOf("AllocationAmount64");
        if (type < 0 || amount < 0)
            return;
        lock (gate)
        {
            string name = sample.Payload[type] as string ?? "?";
            bytes[name] = bytes.GetValueOrDefault(name) + Convert.ToInt64(sample.Payload[amount]);
        }
    }
}
