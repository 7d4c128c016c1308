/*
 * Plays the phone-order scene through a virtual player, from the ring to the handover of the order
 * to the next scene. The scene draws its order in its first frame, so a test boots it, reseeds the
 * engine and steps before reading the draw. The order is then followed through GameManager's Serve
 * and SideOrder1, the pictures in the bubble and on the pad, and into the delivery scene. A second
 * class checks that the home button leaves each of the three order scenes.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Orders;

public class ChatSceneTests
{
    // The order is drawn in the scene's first frame, so a seed given right after the boot picks it.
    private static VirtualPlayer Start(int seed = 1)
    {
        var p = GameRun.Start(Scenes.PhoneOrderScene.Name);
        p.Engine.Random.Reseed(seed);
        return p;
    }

    private static AudioSource Source(string name) => GameObject.Find(name)!.GetComponent<AudioSource>()!;

    [Fact]
    public void The_phone_rings_after_one_second_and_only_the_first_tap_picks_it_up()
    {
        var p = Start();
        var phone = GameObject.Find("phone")!;
        p.Step(2);
        // Tapped in its first second the phone does nothing: it is not listening yet.
        p.Tap("phone");
        Assert.False(Source("CLicl").IsPlaying);
        Assert.False(Source("Ph").IsPlaying);

        // WaitUntil counts only the frames of its own wait, so those already spent are added back,
        // two of them from Step(2). The sum is the time since the boot, which is what the range of
        // 59 to 62 is about.
        int frames = p.WaitUntil(() => phone.GetComponent<BoxCollider2D>()!.Enabled, 2, "the ring") + 2 + 2;
        Assert.InRange(frames, 59, 62); // one second at 60 frames a second
        p.Step();
        Assert.True(Source("Ph").IsPlaying);
        Assert.True(phone.GetComponent<TweenAnimation>()!.IsPlaying);

        p.Tap("phone");
        Assert.False(Source("Ph").IsPlaying);
        Assert.False(phone.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal("phone-lifted", phone.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        p.Wait(0.3f);
        // The version is noted after the first tap has had its effect. If it is unchanged after
        // the second tap, the click was not started again, which IsPlaying alone could not show.
        var clicks = Source("CLicl").Version;
        p.Tap("phone");
        Assert.Equal(clicks, Source("CLicl").Version);
    }

    [Fact]
    public void Each_combination_shows_its_own_picture_in_the_bubble_and_its_own_child_of_the_order_pad()
    {
        var seen = new HashSet<int>();
        // Each seed boots a new game. The loop ends once the four combinations have come up, or
        // after seed 59, and then the count below fails.
        for (int seed = 1; seed < 60 && seen.Count < 4; seed++)
        {
            var p = Start(seed);
            p.Step(2);
            var chat = GameObject.Find("CHat")!.GetComponent<CHat>()!;
            int j = chat.j;
            Assert.Equal(j, GameManager.Instance.SideOrder1);
            Assert.Equal(chat.i, GameManager.Instance.Serve);
            var bubble = GameObject.Find("Pre")!.Transform;
            Assert.Equal($"combo-{j}", bubble.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
            Assert.Equal($"kind-{OrderKit.Kinds[chat.i]}", bubble.GetChild(2).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);

            // The phone starts to listen after one second, so a tap before that would leave the
            // pad unfilled.
            p.Wait(1.1f);
            p.Tap("phone");
            var pad = GameObject.Find("bg-1")!.Transform;
            for (int k = 0; k < 4; k++)
            {
                var child = pad.GetChild(k).GameObject;
                // Just one of the four tags may be active. With j = 2, child 2 is on and 0, 1 and
                // 3 are off, yet each still carries its own picture.
                Assert.Equal(k == j, child.ActiveSelf);
                Assert.Equal($"combo-{k}", child.GetComponent<SpriteRenderer>()!.Sprite!.Name);
            }
            seen.Add(j);
        }
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void The_pad_shows_every_layer_of_the_order_and_reads_in_the_same_order_as_the_bubble()
    {
        var p = Start(3);
        p.Wait(1.1f);
        p.Tap("phone");
        p.Wait(2);
        var pad = GameObject.Find("bg-1")!.Transform;
        // The sauce, the basil and the peppers in a row, left to right, over the tag of the two toppings.
        var row = new[] { "has sauce", "has leaf", "has paper" }.Select(n => pad.Children.Single(c => c.Name == n)).ToArray();
        Assert.Equal(new[] { "icon-sauce", "icon-leaf", "icon-paper" }, row.Select(t => t.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name));
        Assert.True(row[0].Position.X < row[1].Position.X && row[1].Position.X < row[2].Position.X);
        var tag = pad.GetChild(GameObject.Find("CHat")!.GetComponent<CHat>()!.j);
        Assert.True(tag.Position.Y < row[0].Position.Y);
        // The bubble pops up mirrored; its tag is not, so both tags read the same way round.
        var bubble = GameObject.Find("Pre")!.Transform;
        // Lossy scale includes the parents' scales. Under a bubble at -1 the tag reads the right
        // way round only if its own X scale is negative too.
        Assert.Equal(-1f, bubble.LossyScale.X, 2);
        Assert.True(bubble.GetChild(0).LossyScale.X > 0);
        Assert.True(tag.LossyScale.X > 0);
    }

    [Fact]
    public void A_child_answers_the_phone_and_Next_goes_to_the_delivery_of_that_order()
    {
        var p = Start();
        using var log = Log.Capture();
        p.Step(2);
        var chat = GameObject.Find("CHat")!.GetComponent<CHat>()!;
        // The order is read before the walkthrough, because that ends in another scene, where CHat
        // can no longer be looked up.
        var (kind, k) = (chat.i, chat.j);
        ChatSceneWalkthrough.Play(p);

        Assert.Equal(Scenes.DeliveryBikeScene.Name, p.Scene);
        Assert.Equal(SceneCatalog.PositionOf(Scenes.PhoneOrderScene.Name) + 1, SceneCatalog.PositionOf(p.Scene));
        Assert.Equal(kind, GameManager.Instance.Serve);
        Assert.Equal(k, GameManager.Instance.SideOrder1);
        Assert.Equal($"base-{OrderKit.Kinds[kind]}", GameObject.Find("Serve")!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Empty(log.Errors);
    }
}

public class OrderScenesHomeTests
{
    [Theory]
    [InlineData("ChatScene")]
    [InlineData("DeliveryScene")]
    [InlineData("ServingScene")]
    public void The_home_button_goes_back_to_the_pizza_selection(string scene)
    {
        var p = GameRun.Start(scene);
        using var log = Log.Capture();
        p.Wait(1.2f);
        p.Tap("HOMEBTN");
        p.WaitForScene("PizzaSelection", 1);
        p.Step(2);
        // The button belongs to the scene just left, so finding none shows that the old scene's
        // objects went with it.
        Assert.Null(GameObject.Find("HOMEBTN"));
        Assert.Empty(log.Errors);
    }
}
