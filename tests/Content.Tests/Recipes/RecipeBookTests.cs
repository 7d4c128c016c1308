/*
 * Plays the recipe book scene with a simulated pointer and back key and reads the result from the
 * scene's own objects. Each test begins with Open, which starts the scene and returns the player
 * that moves time forward. Index rows are reached by their position under "Content", page parts by
 * name under "Page " and the recipe's name. Pages come and go as the book is used, so objects are
 * looked up again after a page change.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;
using Book = PizzaPals.Content.Scenes.RecipieBook;

namespace PizzaPals.Content.Tests.Recipes;

/// <summary>The recipe book played through the pointer and the back key.</summary>
public class RecipeBookTests
{
    private static VirtualPlayer Open()
    {
        var p = GameRun.Start(Book.Name);
        // Put in by hand before the wait, so that it is in place and has had its first frames when
        // a test calls PressBack.
        new GameObject("BackKey").AddComponent<DoNotDest>();
        p.Wait(0.3f);
        return p;
    }

    /// <summary>
    /// Child order is row order, counted from 0. The lookup is made anew on each call, so it also
    /// works once the index has come back; it fails if "Content" is not there.
    /// </summary>
    private static List<GameObject> Rows() => GameObject.Find("Content")!.Transform.Children.Select(c => c.GameObject).ToList();

    private static void OpenRecipe(VirtualPlayer p, int row) => p.TapScreen(Rows()[row].GetComponent<UiRect>()!.ScreenRect.Center);

    /// <summary>
    /// Looks at direct children only. First throws when the name is missing, so a page with too few
    /// steps fails right here.
    /// </summary>
    private static Transform Child(string page, string name) =>
        GameObject.Find(page)!.Transform.Children.First(c => c.GameObject.Name == name);

    [Fact]
    public void Each_index_row_shows_its_own_recipes_steps()
    {
        Open();
        var rows = Rows();
        Assert.Equal(4, rows.Count);
        // The picture is read from each row's second child, so the order of children inside a row
        // matters to this test.
        var looks = rows.Select(r => r.Transform.GetChild(1).GameObject.GetComponent<Image>()!.Sprite!.ArtPath).ToArray();
        Assert.Equal(new[] { "recipes/row-classic.svg", "recipes/row-gummy.svg", "recipes/row-fruit.svg", "recipes/row-mexican.svg" }, looks);
    }

    [Fact]
    public void A_page_tells_its_steps_one_by_one_and_then_offers_to_cook()
    {
        var p = Open();
        OpenRecipe(p, 2);
        const string page = "Page fruit";
        var steps = Enumerable.Range(1, 7).Select(k => Child(page, "Step" + k)).ToArray();
        var cook = Child(page, "Cook");
        // The steps exist from the start and are hidden by a scale of 0; coming in means growing
        // to 1.
        Assert.All(steps, s => Assert.Equal(0f, s.LocalScale.X));
        Assert.Equal(0f, cook.LocalScale.X);

        // Every tenth of a second: the steps come in order, never two at once, the cook button last.
        int shown = 0;
        // At most 40 waits of 0.1 s, so 4 s. If the button never grows the loop just ends, and the
        // scale check after it fails.
        for (int t = 0; t < 40 && cook.LocalScale.X < 0.99f; t++)
        {
            p.Wait(0.1f);
            int now = steps.Count(s => s.LocalScale.X > 0.01f);
            Assert.True(now - shown <= 1, $"{now - shown} steps came at once");
            // Checks the order: if steps 1 and 3 were showing, the count would be 2 and step 2,
            // still at scale 0, would fail.
            Assert.All(steps.Take(now), s => Assert.True(s.LocalScale.X > 0.01f));
            if (cook.LocalScale.X > 0.01f) Assert.Equal(7, now);
            shown = now;
        }
        p.Wait(0.6f); // past the pop's overshoot
        Assert.Equal(1f, cook.LocalScale.X, 2);
        Assert.All(steps, s => Assert.Equal(1f, s.LocalScale.X, 2));
    }

    [Fact]
    public void The_back_key_in_a_recipe_goes_to_the_index_and_on_the_index_out_of_the_book()
    {
        var p = Open();
        OpenRecipe(p, 0);
        Assert.NotNull(GameObject.Find("Page classic"));
        p.PressBack();
        p.Step(2);
        Assert.Equal(Book.Name, p.Scene);
        Assert.NotNull(GameObject.Find("Index"));
        Assert.Null(GameObject.Find("Page classic"));
        Assert.Null(GameObject.Find("BackBtn"));

        // Opened again, the page tells its steps from the start.
        OpenRecipe(p, 0);
        Assert.Equal(0f, Child("Page classic", "Step1").LocalScale.X);
        // The button closes the page first, so the back key that follows is pressed on the index
        // and leaves the book.
        p.TapUi("BackBtn");
        p.PressBack();
        p.Step(2);
        Assert.Equal("PizzaSelection", p.Scene);
    }

    [Theory]
    [InlineData(0, 3, "Scene-01")]
    [InlineData(1, 9, "GummyPizzaScene1")]
    [InlineData(2, 21, "FruitPizzaScene01")]
    [InlineData(3, 26, "MexicanPizzaScene01")]
    public void The_cook_button_starts_that_recipe_as_its_card_does(int row, int number, string first)
    {
        var p = Open();
        OpenRecipe(p, row);
        var cook = Child("Page " + Book.Lines[row], "Cook");
        // The button starts at scale 0, so the tap has to wait until it has nearly its full size.
        p.WaitUntil(() => cook.LocalScale.X >= 0.99f, 5, "the cook button");
        p.TapUi("CookBtn");
        p.Step();
        GameRun.AssertHandsOver(p, number, first);
    }
}
