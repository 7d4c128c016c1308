/*
 * Checks a griddle scene in which a spatula is dragged under a tortilla to turn it over, twice in
 * a row, before the Next button slides in. Start builds the scene by hand, and the tests then call
 * NextItem on its controller, because that call sets the first tortilla and spatula moving. Time
 * passes only through engine frames, which Seconds counts at 60 to the second. The waits within a
 * test therefore add up, and a changed duration shifts the checks after it.
 */
using System.Numerics;
using PizzaPals.Game.Tests.Recipes;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cooking;

/// <summary>The tortilla griddle: two tortillas (3 x 3) and two spatulas (1 x 1) waiting off to the sides.</summary>
public class Drag8Tests
{
    private static readonly Vec3Tolerance Near = new(1e-3f);
    private static readonly Platform.Sprite Turned = new("turned", "turned.svg", new Vector2(300, 300));

    private static Engine Start()
    {
        var engine = TestWorld.Start(b =>
        {
            var clip = new AudioClip("sound", new float[44100]);
            b.Object("Slim (1)").AddComponent<AudioSource>().Clip = clip;
            b.Object("Slim (2)").AddComponent<AudioSource>().Clip = clip;
            b.Object("smoke2").AddComponent<ParticleSystem>();
            MexicanTable.Picture(b, "hand", new Vector3(2, -2, 0), 1, 1).GetComponent<SpriteRenderer>()!.Enabled = false;
            var flour = MexicanTable.Picture(b, "flour", MexicanPizzaScene02.TortillaAt, 2, 2);
            // Flour starts fully transparent, so the alphas of 0.4 and 0.1 read later can only
            // come from turning the first and the second tortilla.
            flour.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0);
            MexicanTable.Picture(b, "Bread1", new Vector3(-6, 1.78f, 0), 3, 3);
            MexicanTable.Picture(b, "Bread2", new Vector3(-6, 1.78f, 0), 3, 3);
            foreach (var name in new[] { "Spoon", "Spoon1" })
            {
                var spatula = MexicanTable.Picture(b, name, new Vector3(5, -1.68f, 0), 1, 1);
                spatula.AddComponent<Drag8>();
                var wiggle = spatula.AddComponent<TweenAnimation>();
                wiggle.Kind = TweenAnimationKind.Scale;
                wiggle.EndValue = new Vector3(1.05f);
                wiggle.Loops = -1;
                wiggle.LoopType = LoopType.Yoyo;
            }
            b.Object("NextButton", null, new Vector3(5, -4, 0));
            b.Object("MexicanPizzaScene02").AddComponent<MexicanPizzaScene02>().Change = Turned;
        });
        engine.Frames(1);
        return engine;
    }

    private static GameObject? Find(string name) => GameObject.Find(name);
    /// <summary>
    /// Rounds instead of truncating, since a float product can fall just short of a whole frame:
    /// 1.05 s must give 63 frames, not 62.
    /// </summary>
    private static void Seconds(Engine e, float s) => e.Frames((int)MathF.Round(s * 60));
    private static bool HandShown => Find("hand")!.GetComponent<SpriteRenderer>()!.Enabled;

    [Fact]
    public void The_griddle_brings_the_tortilla_then_the_spatula_and_then_shows_the_hand()
    {
        var e = Start();
        Find("MexicanPizzaScene02")!.GetComponent<MexicanPizzaScene02>()!.NextItem();
        Assert.True(Find("smoke2")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Seconds(e, 1.05f);
        Assert.Equal(new Vector3(-0.59f, 1.78f, 0), Find("Bread1")!.Transform.Position, Near);
        Assert.False(HandShown);
        Seconds(e, 1f);
        Assert.Equal(new Vector3(1.59f, -1.68f, 0), Find("Spoon")!.Transform.Position, Near);
        Assert.True(HandShown);
    }

    [Fact]
    public void A_spatula_let_go_beside_the_tortilla_flies_back_and_the_hand_shows_again()
    {
        var e = Start();
        Find("MexicanPizzaScene02")!.GetComponent<MexicanPizzaScene02>()!.NextItem();
        // 126 frames cover both entrances, the tortilla's and then the spatula's, so the press
        // below meets a spatula that has arrived.
        Seconds(e, 2.1f);
        var finger = new Pointer(e).Press(1.59f, -1.68f);
        Assert.False(HandShown);
        // The spatula is held by its middle, so at x 1.5 its left edge is at 1.0. The tortilla, 3
        // wide around -0.59, ends at 0.91, and the two never meet.
        finger.DragTo(1.5f, 0f).Release(); // below the tortilla's outline
        Seconds(e, 0.25f);
        Assert.Equal(new Vector3(1.59f, -1.68f, 0), Find("Spoon")!.Transform.Position, Near);
        Assert.True(HandShown);
        Assert.NotNull(Find("Spoon")!.GetComponent<Drag8>());
    }

    [Fact]
    public void Under_the_first_tortilla_it_turns_it_over_carries_it_away_and_the_second_pair_comes_then_Next()
    {
        var e = Start();
        Find("MexicanPizzaScene02")!.GetComponent<MexicanPizzaScene02>()!.NextItem();
        Seconds(e, 2.1f);
        var finger = new Pointer(e).Press(1.59f, -1.68f).DragTo(-0.5f, 1.5f);
        var spoon = Find("Spoon")!;
        // A destroyed component may stay attached until the frame ends. The pattern turns both a
        // missing Drag8 and one still waiting to be destroyed into null, so either counts as gone.
        Assert.Null(spoon.GetComponent<Drag8>() is { IsDestroyPending: false } d ? d : null);
        finger.Release();

        Seconds(e, 0.55f); // under it
        Assert.Equal(new Vector3(0.25f, 0.13f, 0), spoon.Transform.Position, new Vec3Tolerance(0.05f)); // and on its way to the middle
        Assert.Equal(0.4f, Find("flour")!.GetComponent<SpriteRenderer>()!.Color.A, 3);
        // This is 1.75 s after the release, counting the 0.55 s above. The tortilla is now a child
        // of the spatula, which is how it gets carried off with it.
        Seconds(e, 1.2f); // lifted and edge-on, now on the spatula, turned over
        var bread = Find("Bread1")!.Transform;
        Assert.Same(spoon.Transform, bread.Parent);
        Assert.Equal("turned", bread.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.False(spoon.GetComponent<TweenAnimation>()!.IsPlaying);
        Seconds(e, 1f);
        Assert.Equal(0f, bread.EulerAngles.Y, 1); // face up again
        Seconds(e, 5f);
        Assert.Equal(new Vector3(-10f, 0, 0), spoon.Transform.Position, Near);
        // The second pair repeats the order of the first: the tortilla arrives while the hand is
        // still hidden, and the hand shows only once the spatula is there.
        Seconds(e, 1.2f);
        Assert.Equal(new Vector3(-0.59f, 1.78f, 0), Find("Bread2")!.Transform.Position, Near);
        Assert.False(HandShown);
        Seconds(e, 1.4f);
        Assert.Equal(new Vector3(1.59f, -1.68f, 0), Find("Spoon1")!.Transform.Position, Near);
        Assert.True(HandShown); // pointing at the second spatula

        // The same press point now picks up Spoon1, because the first spatula was left at x -10.
        new Pointer(e).Press(1.59f, -1.68f).DragTo(-0.5f, 1.5f).Release();
        Seconds(e, 1.8f);
        Assert.Equal(0.1f, Find("flour")!.GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal("turned", Find("Bread2")!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Seconds(e, 7.1f);
        Assert.Equal(2.4f, Find("NextButton")!.Transform.Position.X, 3);
    }
}
