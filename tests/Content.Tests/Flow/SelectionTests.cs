/*
 * Checks the card selection: paging the strip, opening and locking cards, coming back from a line,
 * and the recipe book. The pages lie 7.67 units apart and the strip moves left to go forward, so
 * page n rests at x = -7.67 × n, with pages 0 to 2. Button1 pages forward and Button2 back; at
 * either end the matching arrow fades to 0.3 and loses its collider. Locked cards are produced by
 * passing FlowWorld a catalogue in which one step of the line has no builder.
 */
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

public class SelectionTests
{
    private static FlowWorld Selection()
    {
        var w = new FlowWorld("PizzaSelection");
        w.Step(2);
        return w;
    }

    private static float StripX() => GameObject.Find("Move")!.Transform.Position.X;
    private static float Alpha(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.Color.A;
    private static bool Usable(string name) => GameObject.Find(name)!.GetComponent<Collider>()!.Enabled;

    [Fact]
    public void Paging_forward_twice_reaches_the_last_page_and_dims_the_forward_arrow()
    {
        var w = Selection();
        Assert.Equal(0, StripX());
        Assert.False(Usable("Button2"));

        w.Tap("Button1");
        // The slide is over within 2.1 s, so the strip is read at rest.
        w.Wait(2.1f);
        Assert.Equal(-7.67f, StripX(), 3);
        Assert.True(Usable("Button1") && Usable("Button2"));
        Assert.Equal(1, Alpha("Button2"));

        w.Tap("Button1");
        w.Wait(2.1f);
        // Two pages of 7.67 make 15.34.
        Assert.Equal(-15.34f, StripX(), 3);
        Assert.Equal(0.3f, Alpha("Button1"), 3);
        Assert.False(Usable("Button1"));
        Assert.True(Usable("Button2"));

        w.Tap("Button1"); // dimmed: nothing happens
        w.Wait(2.1f);
        Assert.Equal(-15.34f, StripX(), 3);
    }

    [Fact]
    public void Backward_returns_exactly_to_the_first_page_and_dims_the_backward_arrow()
    {
        var w = Selection();
        w.Tap("Button1");
        w.Wait(2.1f);
        w.Tap("Button2");
        w.Wait(2.1f);
        // No tolerance here: the way back must end on exactly 0, with no drift left from the
        // slides.
        Assert.Equal(0f, StripX());
        Assert.Equal(0.3f, Alpha("Button2"), 3);
        Assert.False(Usable("Button2"));
    }

    [Theory]
    [InlineData("Button1", -15.34f)] // a second forward: on to the last page
    [InlineData("Button2", 0f)]      // changed its mind: back to the first
    public void A_second_tap_during_the_slide_is_kept_and_pages_on_when_the_strip_stops(string second, float endX)
    {
        var w = Selection();
        w.Tap("Button1");
        w.Wait(0.5f);
        w.Tap(second); // mid-slide
        // The strip moves towards negative x, so the smallest x seen is the furthest page it
        // reached.
        float furthest = 0;
        // Five seconds cover both slides and leave time for a wrong third one to show.
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            w.Step();
            furthest = MathF.Min(furthest, StripX());
        }
        // For the row that turns back, the end is 0 but the furthest point must still be -7.67.
        // That proves the first slide was finished and not cut short.
        Assert.Equal(endX == 0 ? -7.67f : endX, furthest, 3); // the first slide ended where it was going
        Assert.Equal(endX, StripX(), 3); // one tap kept, one page more, and no further
    }

    /// <summary>
    /// The page counts from 0 and equals the number of forward taps needed to bring the card into
    /// view.
    /// </summary>
    [Theory]
    [InlineData("mexican", 1)]
    [InlineData("serving", 1)]
    [InlineData("box", 2)]
    public void Home_from_a_line_comes_back_to_the_page_of_its_card(string card, int page)
    {
        var w = Selection();
        for (int i = 0; i < page; i++)
        {
            w.Tap("Button1");
            w.Wait(2.1f);
        }
        w.Tap("Card " + card);
        // Both the selection and the loading screen are passed over, so this stops at the first
        // scene of the line, whatever its name.
        w.StepUntil(() => w.Scene != "PizzaSelection" && w.Scene != "LoadingScene", 8);
        w.Wait(0.5f);
        w.Tap("HOMEBTN");
        w.StepUntil(() => w.Scene == "PizzaSelection", 3);
        w.Step();

        Assert.Equal(-7.67f * page, StripX(), 3); // there at once, no slide
        Assert.True(Usable("Card " + card));
        Assert.True(Usable("Button2"));
        // Forward works on page 1 but not on page 2, which is the last.
        Assert.Equal(page < 2, Usable("Button1"));
    }

    [Fact]
    public void The_selection_quietens_the_music_and_removes_the_home_button()
    {
        // The visit starts at the menu because that is where the music object comes from.
        var w = new FlowWorld();
        w.Step(3);
        // A home button is added by hand before the load, so that there is one for the selection
        // to remove.
        new GameObject("HOMEBTN").AddComponent<Dont>();
        w.Engine.LoadScene("PizzaSelection");
        w.Step(3);
        Assert.Equal(0.12f, GameObject.Find("bensound-cute")!.GetComponent<AudioSource>()!.Volume, 3);
        Assert.Null(GameObject.Find("HOMEBTN"));
    }

    [Fact]
    public void A_card_passes_its_number_to_the_loading_screen()
    {
        var w = Selection();
        w.Tap("Card classic");
        Assert.Equal(3, PizzaPals.Game.LoadingScene.SceneNumber);
        Assert.Equal("LoadingScene", w.Scene);
    }

    [Fact]
    public void A_locked_card_wiggles_and_knocks_softly_and_leads_nowhere()
    {
        // the classic line with its sauce step missing: the first scene is there, the line is not
        var w = new FlowWorld("PizzaSelection", registry: SceneCatalog.Create().Define("Sauce", null));
        w.Step(2);
        var card = GameObject.Find("Card classic")!;
        Assert.NotNull(card.Transform.Find("lock"));
        Assert.False(card.GetComponent<SpriteButton>()!.Enabled);
        var knock = card.GetComponent<AudioSource>()!;
        Assert.Equal("locked", knock.Clip!.Name);

        // Press and release are kept apart so that the wiggle and the knock can be read in
        // between.
        w.Press(FlowWorld.Middle(card));
        w.Wait(0.1f);
        Assert.True(knock.IsPlaying);
        // Angles are read as 0 to 360, so a turn of -5 degrees arrives as 355; taking off 360
        // gives -5 and Abs makes it 5.
        float turned = MathF.Abs(card.Transform.LocalEulerAngles.Z is var z && z > 180 ? z - 360 : z);
        Assert.InRange(turned, 1f, 8.01f); // a gentle wiggle, never more than 8 degrees
        w.Release(FlowWorld.Middle(card));
        w.Wait(0.5f); // it settles within half a second
        Assert.Equal(0f, card.Transform.LocalEulerAngles.Z, 3);
        w.Step(2);
        Assert.Equal("PizzaSelection", w.Scene);
    }

    [Fact]
    public void A_card_opens_only_when_every_scene_of_its_line_is_built()
    {
        var w = Selection();
        var classic = GameObject.Find("Card classic")!;
        Assert.True(classic.GetComponent<SpriteButton>()!.Enabled);
        Assert.Null(classic.Transform.Find("lock"));
        // An open card carries neither the lock picture nor the component that wiggles.
        Assert.Null(classic.GetComponent<LockedWiggle>());

        // a line with one step missing stays locked, though its first scene is built
        w = new FlowWorld("PizzaSelection", registry: SceneCatalog.Create().Define("Scene14", null));
        w.Step(2);
        Assert.NotNull(GameObject.Find("Card classic")!.Transform.Find("lock"));
        w.Tap("Card classic");
        w.Step(2);
        Assert.Equal("PizzaSelection", w.Scene);
    }

    [Fact]
    public void The_recipe_book_lists_one_button_per_line_and_a_click_opens_that_page()
    {
        var w = new FlowWorld("RecipieBook");
        w.Step(2);
        var names = Enumerable.Range(1, 4).Select(i => "icon-classic" + i).ToArray();
        foreach (var n in names) Assert.NotNull(GameObject.Find(n));

        // The third button belongs to the fruit page, so a shift in the order of the buttons would
        // fail here.
        GameObject.Find("icon-classic3")!.GetComponent<Button>()!.Click();
        Assert.True(GameObject.Find("Page fruit")?.ActiveSelf);
        // Index and page take turns: each is found only while the other is away, and the back
        // button swaps them again.
        Assert.Null(GameObject.Find("Index"));
        Assert.NotNull(GameObject.Find("BackBtn"));

        GameObject.Find("BackBtn")!.GetComponent<Button>()!.Click();
        Assert.NotNull(GameObject.Find("Index"));
        Assert.Null(GameObject.Find("Page fruit"));
    }
}
