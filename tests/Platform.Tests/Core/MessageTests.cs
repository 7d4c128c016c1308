/*
 * Checks how SendMessage finds methods by name on an object's components and calls them with or
 * without an int. Listener writes down which of its methods ran, and Other shares the name Ping so
 * that delivery to several components can be seen. The theory covers how arguments are matched;
 * the rest covers unanswered messages, routines and inactive objects.
 */
using System.Collections;

namespace PizzaPals.Platform.Tests.Core;

public class MessageTests
{
    private sealed class Listener : Component
    {
        public readonly List<string> Heard = new();
        public void Ping() => Heard.Add("Ping");
        public void Take(int n) => Heard.Add($"Take {n}");
        private void Hidden() => Heard.Add("Hidden");
        /// <summary>
        /// With two overloads the message's argument decides: no int picks this one, and an int
        /// picks the one below.
        /// </summary>
        public void Both() => Heard.Add("Both()");
        public void Both(int n) => Heard.Add($"Both({n})");
        public IEnumerator Later()
        {
            Heard.Add("Later start");
            yield return null;
            Heard.Add("Later end");
        }
    }

    private sealed class Other : Component
    {
        public int Pings;
        public void Ping() => Pings++;
    }

    [Theory]
    [InlineData("Ping", null, "Ping")]
    [InlineData("Ping", 5, "Ping")]          // an int message reaches a method without one
    [InlineData("Take", 7, "Take 7")]
    [InlineData("Take", null, "Take 0")]     // a message without an int gives 0 to a method that takes one
    [InlineData("Hidden", null, "Hidden")]   // private methods answer too
    [InlineData("Both", null, "Both()")]
    [InlineData("Both", 3, "Both(3)")]
    public void A_message_runs_the_matching_method(string name, int? value, string heard)
    {
        TestWorld.Empty();
        var go = new GameObject("L");
        var l = go.AddComponent<Listener>();
        if (value.HasValue) go.SendMessage(name, value.Value); else go.SendMessage(name);
        // Single also proves that only one overload ran, so "Both" with 3 must not reach Both() as
        // well.
        Assert.Equal(heard, Assert.Single(l.Heard));
    }

    [Fact]
    public void Every_component_of_the_object_answers_and_nobody_answering_is_fine()
    {
        TestWorld.Empty();
        using var log = Log.Capture();
        var go = new GameObject("L");
        var l = go.AddComponent<Listener>();
        var o = go.AddComponent<Other>();
        go.SendMessage("Ping");
        go.SendMessage("NobodyHasThis", 3);
        Assert.Single(l.Heard);
        Assert.Equal(1, o.Pings);
        // Looks at all log lines, not only errors, so an unanswered message may not even leave a
        // warning.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_method_returning_a_routine_starts_as_one()
    {
        var engine = TestWorld.Empty();
        var go = new GameObject("L");
        var l = go.AddComponent<Listener>();
        go.SendMessage("Later");
        // The part up to the first yield runs inside SendMessage, before any step; the rest needs
        // the next frame.
        Assert.Equal(new[] { "Later start" }, l.Heard);
        engine.Step(1 / 60f);
        Assert.Equal(new[] { "Later start", "Later end" }, l.Heard);
    }

    [Fact]
    public void An_inactive_object_hears_nothing()
    {
        TestWorld.Empty();
        var go = new GameObject("L");
        var l = go.AddComponent<Listener>();
        go.SetActive(false);
        go.SendMessage("Ping");
        Assert.Empty(l.Heard);
    }
}
