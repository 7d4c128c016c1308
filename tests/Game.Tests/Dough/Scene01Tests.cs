/*
 * Drives the mixing scene's controller, Scene01 or GummyScene01, through revealed icons, cracked
 * eggs, stirring, the sauce choice and the ways out. Kitchen builds a small scene whose object
 * names the controllers look up, and the tests act by tapping through Pointer, by calling the
 * controller or by sending it a message. Time passes only through Frames, at 60 frames a second,
 * so the delays are checked as frame counts. The last test builds its own registry instead,
 * because it needs real scenes to move between.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Dough.MixingFixture;

namespace PizzaPals.Game.Tests.Dough;

public class Scene01Tests
{
    /// <summary>
    /// Choice n of the sauce uses Sets[n - 1]. The prefixes differ so that a picture's name tells
    /// which set it came from.
    /// </summary>
    private static readonly Platform.Sprite[][] Sets = { Pictures("a", 7), Pictures("b", 7), Pictures("c", 7), Pictures("d", 7) };

    // Three icons in a row at y = -4, their items hidden; a bowl of three layers, the last
    // one stirred; eggs above the bowl; the sauce choice's panel and its two items.
    private static Engine Kitchen(bool gummy = false)
    {
        return TestWorld.Start(b =>
        {
            var controller = new GameObject("Controller");
            var icons = new GameObject[3];
            var items = new GameObject[3];
            for (int i = 0; i < 3; i++)
            {
                // The icons stand at x = -1.5, 0 and 1.5, so a tap at (0, -4) lands on icon1.
                icons[i] = Sprite("icon" + i, i * 1.5f - 1.5f, -4);
                icons[i].AddComponent<BoxCollider2D>();
                var button = icons[i].AddComponent<SpriteButton>();
                // A released tap reaches the controller as a message, and the item number ties
                // icon i to item i.
                button.TargetObject = controller;
                button.ReleaseMessage = "ActiveItem";
                button.ItemNumber = i;
                icons[i].AddComponent<ShineEffect>();
                items[i] = Sprite("item" + i, i, 0);
                // Find returns null for an inactive object, which is how the tests tell hidden
                // from shown.
                items[i].SetActive(false);
            }
            // Both controllers sit on an object of the same name, so a test can send either one
            // the same message without knowing its type.
            if (gummy)
            {
                var g = controller.AddComponent<GummyScene01>();
                g.UiIcon = icons;
                g.MixingItems = items;
            }
            else
            {
                var s = controller.AddComponent<Scene01>();
                s.UiIcon = icons;
                s.MixingItems = items;
                s.spoonx = 0.6f;
                s.spoony = 0.8f;
                s.Mixing1 = Sets[0];
                s.Mixing2 = Sets[1];
                s.Mixing3 = Sets[2];
                s.Mixing4 = Sets[3];
                s.MainItemsForSauce = Pictures("main", 4);
            }
            Burst("ring3");
            Burst("glitter1");
            Sound("Tick");
            Sound("Audio");

            // Child order matters here: FinalLayer must be added last, since stirring keeps the
            // bowl's last child and hides those before it. Egg1 stays outside the bowl and so is
            // not among them.
            var bowl = new GameObject("bowl");
            Sprite("milk", 0, 0, parent: bowl.Transform);
            Sprite("Egg0", -0.3f, 0, parent: bowl.Transform).Transform.LocalScale = Vector3.Zero;
            var final = Sprite("FinalLayer", 0, 0, parent: bowl.Transform);
            final.Transform.LocalScale = Vector3.Zero;
            final.AddComponent<DragRotation1>();
            Sprite("Egg1", 0.3f, 0).Transform.LocalScale = Vector3.Zero;
            Sprite("Spoon", 4, 0);

            // egg-1 waits above the bowl and egg-11 off to the right at x = 4. They send different
            // messages because the first tap fetches the second egg while the second leads to the
            // stirring.
            foreach (var (name, x) in new[] { ("egg-1", -0.21f), ("egg-11", 4f) })
            {
                var egg = Sprite(name, x, 2.21f);
                egg.AddComponent<BoxCollider2D>();
                var button = egg.AddComponent<SpriteButton>();
                button.TargetObject = controller;
                button.ReleaseMessage = name == "egg-1" ? "EggClick" : "EggClick1";
            }
            foreach (var name in new[] { "EggAnim", "EggAnim1" })
            {
                // Both cracking animations start at zero scale with the animator off, so a
                // full-size one or a running animator must come from the tap.
                var anim = Sprite(name, -0.21f, 2.21f);
                anim.Transform.LocalScale = Vector3.Zero;
                anim.AddComponent<Animator>().Enabled = false;
            }

            Sprite("sel-bg", 0, 3);
            // Both ingredients start at x = -5, so whichever has left that place is the one the
            // choice brought in.
            var bowlFlour = Sprite("bowlFlour", -5, -3);
            Sprite("particles", 0, 0, parent: bowlFlour.Transform);
            Sprite("heap", 0, 0.3f, parent: bowlFlour.Transform);
            Sprite("Salt (3)", -5, -1);
        });
    }

    /// <summary>
    /// Looked up anew on each use. It fits only a kitchen built with Scene01; for the gummy one the
    /// lookup gives null, and those tests use SendMessage.
    /// </summary>
    private static Scene01 Controller => GameObject.Find("Controller")!.GetComponent<Scene01>()!;

    private static bool Playing(string particles) => GameObject.Find(particles)!.GetComponent<ParticleSystem>()!.IsPlaying;

    [Fact]
    public void Icons_start_hidden_and_each_reveal_shows_the_next_with_a_ring()
    {
        var e = Kitchen();
        e.Frames(1);
        Assert.Null(GameObject.Find("icon0"));
        Assert.Equal(0, Controller.Icon);

        for (int i = 0; i < 2; i++)
        {
            // The ring is stopped before each reveal, so finding it playing proves that this
            // reveal started it and not the previous one.
            GameObject.Find("ring3")!.GetComponent<ParticleSystem>()!.Stop();
            Controller.EnableIcon();
            Assert.True(Playing("ring3"));
            Assert.Equal(i + 1, Controller.Icon);
            Assert.NotNull(GameObject.Find("icon" + i));
        }
        Assert.Null(GameObject.Find("icon2"));
    }

    [Fact]
    public void Tapping_an_icon_brings_its_item_once_and_leaves_the_icon_asleep()
    {
        var e = Kitchen();
        e.Frames(1);
        // Two reveals are needed because the icon tapped below is the second of the row.
        Controller.EnableIcon();
        Controller.EnableIcon();
        var finger = new Pointer(e);
        finger.Tap(0, -4);
        Assert.NotNull(GameObject.Find("item1"));
        Assert.Null(GameObject.Find("item0"));
        Assert.True(Playing("glitter1"));
        Assert.True(GameObject.Find("Tick")!.GetComponent<AudioSource>()!.IsPlaying);
        // The button and the shine are checked one frame after the tap, when their removal has
        // taken effect.
        e.Frames(1);
        Assert.Null(GameObject.Find("icon1")!.GetComponent<SpriteButton>());
        Assert.Null(GameObject.Find("icon1")!.GetComponent<ShineEffect>());
        Assert.NotNull(GameObject.Find("icon1"));

        // The item is hidden by hand so that a second tap which still worked would show it again
        // and fail the last check.
        GameObject.Find("item1")!.SetActive(false);
        finger.Tap(0, -4);
        Assert.Null(GameObject.Find("item1"));
    }

    [Fact]
    public void The_first_egg_cracks_for_0_7_s_and_the_second_arrives_1_8_s_after_the_tap()
    {
        var e = Kitchen();
        e.Frames(1);
        // Frames counted from this tap: 42 (0.7 s) ends the cracking, by 72 (1.2 s) the egg lies
        // in the bowl, and 108 (1.8 s) puts the second egg in place. At 107 it must still be short
        // of it.
        new Pointer(e).Tap(-0.21f, 2.21f);
        Assert.True(GameObject.Find("EggAnim")!.GetComponent<Animator>()!.Enabled);
        e.Frames(1);
        Assert.Null(GameObject.Find("egg-1"));
        Assert.Equal(Vector3.One, GameObject.Find("EggAnim")!.Transform.LocalScale);

        e.Frames(41); // 0.7 s after the tap
        Assert.Equal(Vector3.Zero, GameObject.Find("EggAnim")!.Transform.LocalScale);
        e.Frames(30);
        Assert.Equal(Vector3.One, GameObject.Find("Egg0")!.Transform.LocalScale);
        Assert.True(GameObject.Find("Audio")!.GetComponent<AudioSource>()!.IsPlaying);
        e.Frames(35);
        Assert.NotEqual(new Vector3(-0.21f, 2.21f, 0), At("egg-11"));
        e.Frames(1);
        Near(new Vector3(-0.21f, 2.21f, 0), At("egg-11"));
    }

    [Fact]
    public void The_second_egg_starts_the_stirring_1_2_s_after_its_tap()
    {
        var e = Kitchen();
        e.Frames(1);
        // Sets up by hand what the first egg's tap would lead to, with the second egg above the
        // bowl, so the 1.8 s wait is skipped.
        GameObject.Find("egg-1")!.SetActive(false);
        GameObject.Find("egg-11")!.Transform.Position = new Vector3(-0.21f, 2.21f, 0);
        new Pointer(e).Tap(-0.21f, 2.21f);
        // 1.2 s is 72 frames: after 71 the spoon cannot be dragged yet, and one more makes it
        // draggable.
        e.Frames(71);
        Assert.Null(GameObject.Find("Spoon")!.GetComponent<Drag>());
        e.Frames(1);
        Assert.NotNull(GameObject.Find("Spoon")!.GetComponent<Drag>());
        Assert.Equal(Vector3.One, GameObject.Find("Egg1")!.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stirring_keeps_only_the_bowls_last_layer_and_hands_the_spoon_over(bool gummy)
    {
        var e = Kitchen(gummy);
        e.Frames(1);
        GameObject.Find("Controller")!.SendMessage("MixTime");
        Assert.Null(GameObject.Find("milk"));
        Assert.Null(GameObject.Find("Egg0"));
        Assert.Equal(Vector3.One, GameObject.Find("FinalLayer")!.Transform.LocalScale);
        var spoon = GameObject.Find("Spoon")!;
        Assert.NotNull(spoon.GetComponent<Drag>());
        Assert.Equal(15, spoon.GetComponent<SpriteRenderer>()!.SortingOrder);
        // Half a second lets the spoon travel from x = 4. Scene01 sends it to its spoonx and
        // spoony, here (0.6, 0.8), while the gummy controller brings it to the origin.
        e.Frames(30);
        Near(gummy ? Vector3.Zero : new Vector3(0.6f, 0.8f, 0), spoon.Transform.Position);
    }

    [Theory]
    [InlineData(1, "bowlFlour", "Salt (3)")]
    [InlineData(2, "bowlFlour", "Salt (3)")]
    [InlineData(3, "Salt (3)", "bowlFlour")]
    [InlineData(4, "bowlFlour", "Salt (3)")]
    public void The_main_ingredient_choice_swaps_the_pictures_brings_its_item_and_fills_the_frames(int n, string comes, string stays)
    {
        var e = Kitchen();
        e.Frames(1);
        Controller.Sel(n);
        e.Frames(30);
        // The arriving item is compared to three decimals because it has been moved there over
        // several frames; the other one was not touched and must match exactly.
        Assert.Equal(-1.48f, At(comes).X, 3);
        Assert.Equal(-5f, At(stays).X);
        Assert.Equal(Vector3.Zero, GameObject.Find("sel-bg")!.Transform.LocalScale);
        Assert.Equal("main" + (n - 1), Shown("milk"));
        Assert.Equal("main" + (n - 1), Shown("heap"));

        var set = Sets[n - 1];
        Assert.Equal(set[0].Name, Shown("FinalLayer"));
        var frames = GameObject.Find("FinalLayer")!.GetComponent<DragRotation>()!.Mixing!.Select(s => s.Name);
        // Seven pictures fill eleven frames: 0, 1, 2 and 5 are used twice and 3, 4 and 6 once,
        // which makes 4 * 2 + 3 = 11.
        int[] expected = { 0, 0, 1, 1, 2, 2, 3, 4, 5, 5, 6 };
        Assert.Equal(expected.Select(i => set[i].Name), frames);
    }

    // The panel takes 0.2 s to go: a second choice tapped meanwhile would bring a second
    // ingredient (and later a second spoon drag).
    [Fact]
    public void A_second_choice_while_the_panel_shrinks_is_ignored()
    {
        var e = Kitchen();
        e.Frames(1);
        Controller.Sel(1);
        // Three frames are 0.05 s, well inside the 0.2 s shrink. Choices 1 and 3 bring different
        // items, so an accepted second choice would move the salt.
        e.Frames(3);
        Controller.Sel(3);
        e.Frames(30);
        Assert.Equal(-1.48f, At("bowlFlour").X, 3);
        Assert.Equal(-5f, At("Salt (3)").X);
        Assert.Equal("main0", Shown("heap"));
        Assert.Equal(Sets[0][0].Name, Shown("FinalLayer"));
    }

    [Fact]
    public void A_choice_outside_one_to_four_only_swaps_the_pictures_and_hides_the_panel()
    {
        var e = Kitchen();
        var s = Controller;
        // A fifth picture is supplied so that choice 5 has one at index 4 to show.
        s.MainItemsForSauce = Pictures("main", 5);
        e.Frames(1);
        s.Sel(5);
        e.Frames(30);
        Assert.Equal("main4", Shown("heap"));
        Assert.Equal(Vector3.Zero, GameObject.Find("sel-bg")!.Transform.LocalScale);
        Assert.Equal(-5f, At("bowlFlour").X);
        // The layer still shows the picture it was built with, so no mixing set was applied.
        Assert.Equal("FinalLayer", Shown("FinalLayer"));
    }

    [Theory]
    [InlineData(false, 7, "NextLevel", "LoadingScene", 7)]
    [InlineData(true, 7, "NextLevel", "LoadingScene", 1)]
    [InlineData(false, 7, "NextLevel1", "After", 0)]
    [InlineData(true, 7, "NextLevel1", "After", 0)]
    public void Next_goes_through_the_hub_with_the_scene_number_or_straight_to_the_next_position(
        bool gummy, int sceneCall, string message, string lands, int number)
    {
        void Camera(SceneBuilder b) => new GameObject("Main Camera").AddComponent<Camera>();
        // The order of the Add calls is the build order: After must directly follow Mixing for the
        // next position to land there.
        var registry = new SceneRegistry()
            .Add("Mixing", b =>
            {
                Camera(b);
                var go = new GameObject("Controller");
                if (gummy) go.AddComponent<GummyScene01>();
                else go.AddComponent<Scene01>().SceneCall = sceneCall;
            })
            .Add("After", Camera)
            .Add("LoadingScene", Camera);
        var e = new Engine(registry);
        e.Boot("Mixing");
        e.Frames(1);
        GameObject.Find("Controller")!.SendMessage(message);
        e.Frames(1);
        Assert.Equal(lands, e.ActiveSceneName);
        Assert.Equal(number, LoadingScene.SceneNumber);
    }
}
