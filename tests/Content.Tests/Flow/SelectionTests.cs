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

    private static float StripX() => GameObject.Find("Move").Transform.Position.X;
    private static float Alpha(string name) => GameObject.Find(name).GetComponent<SpriteRenderer>().Color.A;
    private static bool Usable(string name) => GameObject.Find(name).GetComponent<Collider>().Enabled;

    [Fact]
    public void Paging_forward_twice_reaches_the_last_page_and_dims_the_forward_arrow()
    {
        var w = Selection();
        Assert.Equal(0, StripX());
        Assert.False(Usable("Button2"));

        w.Tap("Button1");
        w.Wait(2.1f);
        Assert.Equal(-7.67f, StripX(), 3);
        Assert.True(Usable("Button1") && Usable("Button2"));
        Assert.Equal(1, Alpha("Button2"));

        w.Tap("Button1");
        w.Wait(2.1f);
        Assert.Equal(-15.34f, StripX(), 3);
        Assert.Equal(0.3f, Alpha("Button1"), 3);
        Assert.False(Usable("Button1"));
        Assert.True(Usable("Button2"));

        w.Tap("Button1"); // dimmed: nothing happens
        w.Wait(2.1f);
        Assert.Equal(-15.34f, StripX(), 3);
    }

    [Fact]
    public void Backward_returns_exactly_to_the_first_page_and_a_tap_during_the_slide_does_nothing()
    {
        var w = Selection();
        w.Tap("Button1");
        w.Wait(2.1f);
        w.Tap("Button2");
        w.Wait(0.5f);
        Assert.False(Usable("Button1"));
        Assert.False(Usable("Button2"));
        w.Tap("Button1"); // mid-slide
        w.Wait(2);
        Assert.Equal(0f, StripX());
        Assert.Equal(0.3f, Alpha("Button2"), 3);
        Assert.False(Usable("Button2"));
    }

    [Fact]
    public void The_selection_quietens_the_music_and_removes_the_home_button()
    {
        var w = new FlowWorld();
        w.Step(3);
        new GameObject("HOMEBTN").AddComponent<Dont>();
        w.Engine.LoadScene("PizzaSelection");
        w.Step(3);
        Assert.Equal(0.12f, GameObject.Find("bensound-cute").GetComponent<AudioSource>().Volume, 3);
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
    public void A_card_whose_line_is_not_in_the_game_yet_is_locked_and_takes_no_press()
    {
        // Lines land one by one: take the first card whose first scene is not built yet.
        var registry = SceneCatalog.Create();
        var locked = Content.Scenes.PizzaSelection.Cards.Select(c => (c, first: c.SceneName ?? LoadingScene.SceneNames[c.SceneNumber]))
            .Where(x => x.c.SceneNumber != 3 && registry.Get(x.first)?.Build == null).Select(x => "Card " + x.c.Picture).FirstOrDefault();
        if (locked == null) return; // every line is in the game
        var w = Selection();
        Assert.False(Usable(locked));
        Assert.NotNull(GameObject.Find(locked).Transform.Find("lock"));
        if (GameObject.Find(locked).Transform.Position.X > 3.4f) return; // not on the first page, not tappable from here
        w.Tap(locked);
        w.Step(2);
        Assert.Equal("PizzaSelection", w.Scene);
        Assert.True(Usable("Card classic"));
        Assert.Null(GameObject.Find("Card classic").Transform.Find("lock"));
    }

    [Fact]
    public void The_recipe_book_lists_one_button_per_line_and_a_click_opens_that_page()
    {
        var w = new FlowWorld("RecipieBook");
        w.Step(2);
        var names = Enumerable.Range(1, 4).Select(i => "icon-classic" + i).ToArray();
        foreach (var n in names) Assert.NotNull(GameObject.Find(n));

        GameObject.Find("icon-classic3").GetComponent<Button>().Click();
        Assert.True(GameObject.Find("Page fruit")?.ActiveSelf);
        Assert.Null(GameObject.Find("Index"));
        Assert.NotNull(GameObject.Find("BackBtn"));

        GameObject.Find("BackBtn").GetComponent<Button>().Click();
        Assert.NotNull(GameObject.Find("Index"));
        Assert.Null(GameObject.Find("Page fruit"));
    }
}
