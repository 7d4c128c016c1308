/*
 * Checks CustomEvent: the order of its listeners, changes made while it is being invoked, its
 * logging hooks, and what becomes of listeners when an item is copied. EventHolder supplies a
 * component with an event and a method of its own to listen with.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>An item holding an event, as the ingredient items do.</summary>
public sealed class EventHolder : Component
{
    public CustomEvent onDone = new();
    public int hits;

    public void Hit() => hits++;
}

public class CustomEventTests
{
    [Fact]
    public void Listeners_run_in_order_and_changes_during_a_call_wait_for_the_next()
    {
        var e = new CustomEvent();
        var calls = new List<string>();
        // A named function, since removing a listener needs a delegate equal to the one that was
        // added.
        void Second() => calls.Add("second");
        e.AddListener(() =>
        {
            calls.Add("first");
            e.RemoveListener(Second);
            e.AddListener(() => calls.Add("third"));
        });
        e.AddListener(Second);

        // The removed listener still runs in this call and the added one does not; both changes
        // show in the next.
        e.Invoke();
        Assert.Equal(new[] { "first", "second" }, calls);
        calls.Clear();
        e.Invoke();
        Assert.Equal(new[] { "first", "third" }, calls);
    }

    [Fact]
    public void An_event_without_listeners_does_nothing()
    {
        var e = new CustomEvent();
        // A null listener is ignored, so the count stays at 0.
        e.AddListener(null);
        e.Invoke();
        Assert.Equal(0, e.ListenerCount);
    }

    [Theory]
    [InlineData("OnMouseDown", "Mouse Down")]
    [InlineData("OnMouseUp", "Mouse Up")]
    [InlineData("OnCompleteActivity", "Complete")]
    public void The_logging_hooks_write_their_line(string hook, string line)
    {
        using var log = Log.Capture();
        // Found by name, so renaming a hook breaks this test at run time and not at compile time.
        typeof(CustomEvent).GetMethod(hook)!.Invoke(new CustomEvent(), null);
        Assert.Equal(new[] { line }, log.Texts);
    }

    /// <summary>
    /// Hit belongs to the template's own component, so the copy's event calls Hit on the copy: 1
    /// there, 0 on the template. The lambda belongs to no part of the item and stays shared, so
    /// outside reaches 1.
    /// </summary>
    [Fact]
    public void A_copied_item_calls_its_own_parts_and_shares_the_rest()
    {
        var engine = TestWorld.Start();
        var template = GameObject.CreateTemplate("Item");
        var holder = template.AddComponent<EventHolder>();
        int outside = 0;
        holder.onDone.AddListener(holder.Hit);
        holder.onDone.AddListener(() => outside++);

        var copy = EngineObject.Instantiate(template).GetComponent<EventHolder>()!;
        copy.onDone.Invoke();

        Assert.Equal((1, 0, 1), (copy.hits, holder.hits, outside));
        Assert.NotSame(holder.onDone, copy.onDone);
    }
}
