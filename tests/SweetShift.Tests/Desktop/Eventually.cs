using System.Diagnostics;

namespace SweetShift.Tests.Desktop;

/// <summary>Waits for what another thread or process does, with patience enough for a slow and busy machine.</summary>
internal static class Eventually
{
    public static TimeSpan Patience => TimeSpan.FromSeconds(90);

    public static void Holds(string expectation, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(clock.Elapsed < Patience, $"Waited in vain until {expectation}.");
        }
    }
}
