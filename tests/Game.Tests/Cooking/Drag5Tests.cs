/*
 * Exercises Drag5 on the jelly mould: two bowls are carried over it in turn, each fills one half,
 * and then the mould comes forward and Next slides in. Kitchen builds the scene, PourFrom plays
 * one whole carry and release, and the tests step frames and read scales and positions. A half is
 * empty at scale zero and full at scale one. The second pour needs the first to have run its
 * course, because the second bowl must reach the table before it can be grabbed.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cooking;

public class Drag5Tests
{
    private static readonly Vector3 MouldAt = new(0, 1, 0);
    /// <summary>
    /// Both bowls are poured from here: the second waits at x -5 and moves to this spot when the
    /// first has gone.
    /// </summary>
    private static readonly Vector3 FirstRest = new(-1.38f, -1.95f, 0);
    private static readonly Vector3 SecondWaits = new(-5, -1.95f, 0);

    private static Sprite Picture(string name, float w, float h) =>
        new(name, name + ".svg", new Vector2(w, h) * Sprite.ReferencePixelsPerUnit);

    // The 3 x 2 mould with its two empty halves, the two bowls (jelly, two more pieces, the
    // pour), a spoon that carries the same drag, the hand, Next and the controller.
    private static Engine Kitchen() => TestWorld.Start(b =>
    {
        var clip = new AudioClip("s", new float[44100]);
        b.Object("Slim (1)").AddComponent<AudioSource>().Clip = clip;
        b.Object("TaskParticles").AddComponent<ParticleSystem>();
        var cheers = b.Object("MicroWave").AddComponent<MouldScene>();
        cheers.SoundOne = Enumerable.Range(0, 8).Select(_ => cheers.GameObject.AddComponent<AudioSource>()).ToArray();
        foreach (var s in cheers.SoundOne) s.Clip = clip;
        b.Object("hand", null, FirstRest).AddComponent<SpriteRenderer>().Sprite = Picture("hand", 1, 1);
        b.Object("NextBtn", null, new Vector3(5, -4, 0));
        var mould = b.Object("Mould", null, MouldAt);
        mould.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        mould.AddComponent<SpriteRenderer>().Sprite = Picture("mould", 3, 2);
        // Left is child 0 and right is child 1, and the tests read them by that index.
        foreach (var half in new[] { "left", "right" }) b.Object(half, mould.Transform).Transform.LocalScale = Vector3.Zero;
        // The spoon is set up like the bowls and differs in name and starting place, which lets
        // the second test show that having Drag5 is not enough to start a pour.
        foreach (var (name, at) in new[] { ("Bowl (1)", FirstRest), ("Bowl", SecondWaits), ("Spoon", new Vector3(2, -3, 0)) })
        {
            var bowl = b.Object(name, null, at);
            bowl.AddComponent<SpriteRenderer>().Sprite = Picture("bowl", 1, 1);
            // Child order counts: the tests read the jelly as child 0 and the pour as child 3.
            b.Object("jelly", bowl.Transform);
            b.Object("front", bowl.Transform);
            b.Object("shine", bowl.Transform);
            b.Object("pour", bowl.Transform).AddComponent<ParticleSystem>();
            bowl.AddComponent<Drag5>();
        }
    });

    private static Transform Find(string name) => GameObject.Find(name)!.Transform;

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Goes by way of the midpoint, so the bowl moves in two steps. Halving from.X is enough
    /// because MouldAt.X is 0: from (-1.38, -1.95) the way leads through (-0.69, -0.475).
    /// </summary>
    private static void PourFrom(Engine engine, Vector3 from) =>
        new Pointer(engine).Press(from.X, from.Y).DragTo(from.X / 2, (from.Y + MouldAt.Y) / 2).DragTo(MouldAt.X, MouldAt.Y).Release();

    [Fact]
    public void The_two_bowls_pour_their_halves_in_turn_and_then_the_mould_comes_forward_and_Next_slides_in()
    {
        var engine = Kitchen();
        PourFrom(engine, FirstRest);
        var pour = Find("Bowl (1)").GetChild(3).GameObject.GetComponent<ParticleSystem>()!;
        Assert.True(pour.IsPlaying);
        Assert.Equal(Vector3.Zero, Find("hand").LocalScale with { Z = 0 });

        // Counted from the drop (the release came one frame after it): 2.5 s to fill the left half.
        engine.Frames(149);
        Assert.Equal(Vector3.One, Find("Mould").GetChild(0).LocalScale);
        Assert.Equal(Vector3.Zero, Find("Bowl (1)").GetChild(0).LocalScale);
        Assert.Equal(Vector3.Zero, Find("Mould").GetChild(1).LocalScale);
        // 1 + 149 + 66 frames make 216, which is 3.6 s; the next 48 make 264, which is 4.4 s.
        engine.Frames(66); // 3.6 s: the first bowl has tipped up and gone
        Assert.Equal(-100f, Find("Bowl (1)").Position.X, 3);
        Assert.Equal(60f, Find("Bowl (1)").EulerAngles.Z, 2);
        engine.Frames(48); // 4.4 s: the second bowl is on the table with the hand on it
        Near(FirstRest, Find("Bowl").Position);
        Assert.True(GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(new Vector3(1, 1, 0), Find("hand").LocalScale);

        // Read before the second pour, so the one extra cheer must come from finishing the mould.
        int cheers = GameObject.Find("MicroWave")!.GetComponent<MouldScene>()!.SoundOne.Sum(s => s.State.PlayId);
        PourFrom(engine, FirstRest);
        Assert.Null(GameObject.Find("hand"));
        engine.Frames(149);
        Assert.Equal(Vector3.One, Find("Mould").GetChild(1).LocalScale);
        engine.Frames(97); // 4.1 s: the mould is forward at full size
        Near(new Vector3(-0.91f, -0.97f, 0), Find("Mould").Position);
        Assert.Equal(Vector3.One, Find("Mould").LocalScale);
        Assert.Equal(cheers + 1, GameObject.Find("MicroWave")!.GetComponent<MouldScene>()!.SoundOne.Sum(s => s.State.PlayId));
        engine.Frames(61);
        Assert.Equal(2f, Find("NextBtn").Position.X, 3);
    }

    [Fact]
    public void Something_else_with_the_mould_drag_stays_in_hand_over_the_mould_and_starts_nothing()
    {
        var engine = Kitchen();
        var spoon = Find("Spoon");
        var home = spoon.Position;
        var finger = new Pointer(engine).Press(home.X, home.Y).DragTo(0, 0).DragTo(MouldAt.X, MouldAt.Y);
        Near(MouldAt, spoon.Position);
        Assert.NotNull(spoon.GameObject.GetComponent<Drag5>());
        // The spoon still follows the finger here, whereas a bowl is dropped as soon as it reaches
        // the mould, before the release.
        finger.DragTo(0.2f, 1.2f);
        Near(new Vector3(0.2f, 1.2f, 0), spoon.Position);
        finger.Release();
        // Twelve frames give the spoon 0.2 s to get back home.
        engine.Frames(12);
        Near(home, spoon.Position);
        Assert.Equal(Vector3.Zero, Find("Mould").GetChild(0).LocalScale);
        Assert.Equal(Vector3.Zero, Find("Mould").GetChild(1).LocalScale);
    }
}
