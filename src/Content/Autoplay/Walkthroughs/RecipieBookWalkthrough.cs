using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// The recipe book: open each recipe from the index, watch its steps come in until its cook
/// button shows, and back to the index (with the back button, and every other time with the
/// back key).
/// </summary>
public static class RecipieBookWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.WaitForScene(Scenes.RecipieBook.Name);
        p.Wait(0.5f);
        p.Picture("recipe-index");
        p.Step();
        var items = Lookup.Must("Content").Transform.Children.Select(c => c.GameObject).ToList();
        if (items.Count != Scenes.RecipieBook.Lines.Length) throw new InvalidOperationException($"the index lists {items.Count} recipes");
        for (int i = 0; i < items.Count; i++)
        {
            p.TapScreen(items[i].MustGet<UiRect>().ScreenRect.Center);
            string page = "Page " + Scenes.RecipieBook.Lines[i];
            p.WaitUntil(() => GameObject.FindOptional(page) != null, 1, $"the {Scenes.RecipieBook.Lines[i]} page");
            var cook = Lookup.Must(page).Transform.Children.First(c => c.GameObject.Name == "Cook");
            p.WaitUntil(() => cook.LocalScale.X >= 0.99f, 5, $"the {Scenes.RecipieBook.Lines[i]} page's cook button");
            p.Wait(0.5f);
            p.Picture("recipe-" + Scenes.RecipieBook.Lines[i]);
            p.Wait(0.2f); // the picture is taken at the end of a frame
            // (A scene started on its own has no back-key handler: the button then.)
            if (i % 2 == 1 && EngineObject.FindObjectOfType<Game.DoNotDest>() != null) p.PressBack();
            else p.TapUi("BackBtn");
            p.WaitUntil(() => GameObject.FindOptional("Index") != null, 1, "the index");
            p.Wait(0.3f);
        }
    }
}
