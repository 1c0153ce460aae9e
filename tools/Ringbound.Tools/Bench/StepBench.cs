/*
 * Steps a headless game through ten simulated minutes and prints the median time of a step and the
 * bytes allocated per frame. Drawing counts towards the allocations but not the time.
 */
using System.Diagnostics;

namespace Ringbound.Tools;

/// <summary>The headless game, training with auto touch.</summary>
internal static class StepBench
{
    const int Steps = 10 * 60 * FixedStep.Rate;

    public static void Run()
    {
        var game = HeadlessGame.InGym(store =>
        {
            Boxers.Contender(store);
            store[Stored.AutoTouchItem] = 1;
        });
        List<Quad> quads = [];
        // Sized in advance, so that the list does not grow inside the measured allocations.
        var (times, goldBefore) = (new List<double>(Steps), game.Data.gold);
        // Ten seconds of play go by before allocations are counted.
        game.Wait(10);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Director.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Texts are laid out when they are drawn, and that belongs to a frame's allocations.
            game.Director.Draw(quads);
            game.PlayedSounds.Clear();
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Gold that has not risen means auto touch did nothing, and the figures would describe an
        // idle game.
        if (game.Data.gold <= goldBefore)
            throw new InvalidOperationException("The boxer did not train.");
        Figures.Print("step_ms", Figures.Median(times));
        Figures.Print("alloc_bytes_per_frame", (double)allocated / Steps);
    }
}
