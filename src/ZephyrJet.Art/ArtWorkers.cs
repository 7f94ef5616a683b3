using System;
using System.Collections.Generic;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace ZephyrJet.Art;

/// <summary>
/// Runs painting jobs on threads of their own, below normal priority, leaving two of the machine's
/// cores and the whole thread pool to the game: a scene the game prepares on the pool while art is
/// painted is never queued behind the painting, so it is ready at the same frame as without it.
/// </summary>
internal static class ArtWorkers
{
    public static int Count { get; } = Math.Max(1, Environment.ProcessorCount - 2);

    /// <summary>Runs every job and returns when all are done; the first failure is thrown again here.</summary>
    public static void Run(IReadOnlyList<Action> jobs)
    {
        int next = -1;
        ExceptionDispatchInfo? failure = null;
        var threads = new Thread[Math.Min(Count, jobs.Count)];
        for (int t = 0; t < threads.Length; t++)
        {
            threads[t] = new Thread(() =>
            {
                for (int i = Interlocked.Increment(ref next); i < jobs.Count && failure == null; i = Interlocked.Increment(ref next))
                {
                    try
                    {
                        jobs[i]();
                    }
                    catch (Exception ex)
                    {
                        Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(ex), null);
                    }
                }
            })
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = "art painter",
            };
            threads[t].Start();
        }

        foreach (Thread thread in threads)
        {
            thread.Join();
        }

        failure?.Throw();
    }
}
