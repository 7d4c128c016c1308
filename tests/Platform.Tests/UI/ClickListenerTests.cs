/*
 * Tests which listeners a click runs, in what order, and what a copied button keeps. Listeners
 * come in two kinds: persistent calls, stored as a target object with a method name and optional
 * argument, and delegates added in code. Each test clicks through world.Gesture at Middle and
 * compares a list of strings the listeners have filled, which is cleared between clicks.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.UI.UiWorld;

namespace PizzaPals.Platform.Tests.UI;

public class ClickListenerTests
{
    /// <summary>
    /// Target for persistent calls, which name its methods as strings, so renaming Hello or Pick
    /// means changing those strings too. Got keeps the calls in the order they ran.
    /// </summary>
    private sealed class Receiver : Component
    {
        public readonly List<string> Got = new();
        public void Hello() => Got.Add("Hello");
        public void Pick(int n) => Got.Add($"Pick {n}");
    }

    [Fact]
    public void Listeners_added_and_removed_in_code_decide_what_a_click_runs()
    {
        var world = new UiWorld();
        var button = Button("B", world.Canvas(), 0, 0);
        var got = new List<string>();
        Action a = () => got.Add("a");
        Action b = () => got.Add("b");
        button.OnClick.AddListener(a);
        button.OnClick.AddListener(b);
        // The same delegate is added twice and runs twice; the single RemoveListener below has to
        // take out both entries, leaving only b.
        button.OnClick.AddListener(a);

        world.Gesture(Middle);
        Assert.Equal(new[] { "a", "b", "a" }, got);

        got.Clear();
        button.OnClick.RemoveListener(a);
        world.Gesture(Middle);
        Assert.Equal(new[] { "b" }, got);

        got.Clear();
        button.OnClick.RemoveAllListeners();
        world.Gesture(Middle);
        Assert.Empty(got);
    }

    [Fact]
    public void Scene_calls_run_first_and_a_listener_that_removes_itself_lets_the_rest_of_the_click_run()
    {
        var world = new UiWorld();
        var button = Button("Reward", world.Canvas(), 0, 0);
        var receiver = new GameObject("Receiver").AddComponent<Receiver>();
        button.OnClick.AddPersistentListener(receiver.GameObject, "Pick", 3);
        button.OnClick.AddPersistentListener(receiver.GameObject, "Hello");
        // Declared before it is assigned so that the lambda can refer to itself and remove the
        // very delegate that was added.
        Action? showAd = null;
        showAd = () =>
        {
            receiver.Got.Add("ShowAd");
            button.OnClick.RemoveListener(showAd!);
        };
        button.OnClick.AddListener(showAd);
        // Stands right behind the listener that removes itself: a loop over the live list would
        // step past this one once the list shrinks.
        button.OnClick.AddListener(() => receiver.Got.Add("after"));

        world.Gesture(Middle);
        Assert.Equal(new[] { "Pick 3", "Hello", "ShowAd", "after" }, receiver.Got);

        receiver.Got.Clear();
        button.OnClick.RemoveAllListeners();
        world.Gesture(Middle);
        Assert.Equal(new[] { "Pick 3", "Hello" }, receiver.Got); // the scene's own calls stay
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        var world = new UiWorld();
        var button = Button("B", world.Canvas(), 0, 0);
        var got = new List<string>();
        // The throwing listener is added first, so the second runs only if the exception is caught
        // for each listener separately.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => got.Add("second"));
        using var log = Log.Capture();

        world.Gesture(Middle);

        Assert.Equal(new[] { "second" }, got);
        Assert.Contains(log.Errors, l => l.Text.Contains("boom"));
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_a_target_inside_it_and_keeps_targets_outside()
    {
        var world = new UiWorld();
        var canvas = world.Canvas();
        var outside = new GameObject("Outside").AddComponent<Receiver>();

        var template = GameObject.CreateTemplate("Item");
        var item = template.AddComponent<Button>();
        template.GetComponent<UiRect>()!.SizeDelta = new Vector2(200, 100);
        template.AddComponent<Image>();
        var inner = GameObject.CreateTemplate("Badge");
        // Being a child of the template makes the badge part of what is copied, so the copy's
        // first call must point to the copied badge; the outside receiver is not copied and stays
        // the target.
        inner.Transform.SetParent(template.Transform, false);
        inner.AddComponent<Receiver>();
        item.OnClick.AddPersistentListener(inner, "Pick", 7);
        item.OnClick.AddPersistentListener(outside.GameObject, "Hello");
        // Delegates added in code do not go along to the copy, so this one must never show up in
        // outside.Got.
        item.OnClick.AddListener(() => outside.Got.Add("code listener"));

        var copy = EngineObject.Instantiate(template, canvas.Transform);
        var copyButton = copy.GetComponent<Button>()!;
        var copyBadge = copy.Transform.GetChild(0).GameObject;

        Assert.NotSame(item.OnClick, copyButton.OnClick);
        Assert.Same(copyBadge, copyButton.OnClick.PersistentCalls[0].Target);
        Assert.Same(outside.GameObject, copyButton.OnClick.PersistentCalls[1].Target);
        Assert.Equal(0, copyButton.OnClick.ListenerCount);

        world.Gesture(Middle);
        Assert.Equal(new[] { "Pick 7" }, copyBadge.GetComponent<Receiver>()!.Got);
        Assert.Equal(new[] { "Hello" }, outside.Got);
        // The template's own badge stays empty, which proves that the call went to the copy and
        // was not made on both.
        Assert.Empty(inner.GetComponent<Receiver>()!.Got);
    }
}
