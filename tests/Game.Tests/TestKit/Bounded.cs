namespace PizzaPals.Game.Tests.TestKit;

/// <summary>Bounded waits: a fault that never lets the condition hold fails the test with a message instead of hanging the suite.</summary>
public static class Bounded
{
    /// <summary>Runs <paramref name="step"/> (one frame) until <paramref name="done"/> holds; the steps it took. Fails after <paramref name="maxSteps"/>.</summary>
    public static int Until(Func<bool> done, Action step, int maxSteps, string what)
    {
        for (int steps = 0; steps < maxSteps; steps++)
        {
            if (done()) return steps;
            step();
        }
        if (done()) return maxSteps;
        throw new Xunit.Sdk.XunitException($"still waiting for {what} after {maxSteps} frames");
    }
}
