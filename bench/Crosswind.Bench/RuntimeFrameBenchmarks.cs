using BenchmarkDotNet.Attributes;
using Crosswind.Engine;

namespace Crosswind.Bench;

/// <summary>
/// One steady-state frame of the runtime: 2,000 live components with frame updates and 200 calls
/// waiting in the schedule. Goal: at most 0.1 ms and no allocation per frame.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class RuntimeFrameBenchmarks
{
    private Runtime runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime();
        for (int i = 0; i < 2000; i++)
        {
            var obj = runtime.CreateObject($"spinner {i}");
            var spinner = obj.AddComponent<Spinner>();
            if (i % 10 == 0) spinner.ScheduleCall(nameof(Spinner.Flip), 1e6f + i);
        }
        for (int i = 0; i < 100; i++) runtime.Tick(1f / 30f);
        if (runtime.PendingCallCount != 200) throw new InvalidOperationException("the schedule should hold 200 calls");
    }

    [Benchmark]
    public void Frame() => runtime.Tick(1f / 30f);

    private sealed class Spinner : Component
    {
        private float angle;

        public void Flip() => angle = -angle;

        protected internal override void OnUpdate() => angle += Time.DeltaTime * 90f;
    }
}
