/*
 * Drives the recipe book by pairing index entries with Scenes.RecipieBook.Lines by position, then
 * waiting by object name for each page and for the index again.
 */
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The recipe book: open each recipe from the index, look at it, and back to the index.</summary>
public static class RecipieBookWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.WaitForScene(Scenes.RecipieBook.Name);
        p.Wait(0.5f);
        p.Picture("recipe-index");
        p.Step();
        // Collected once and reused after each return, so the entries must stay live while a page
        // is open.
        var items = GameObject.Find("Content").Transform.Children.Select(c => c.GameObject).ToList();
        // Equal counts keep Lines[i] in range below; entry i must also open the page named after
        // Lines[i].
        if (items.Count != Scenes.RecipieBook.Lines.Length) throw new InvalidOperationException($"the index lists {items.Count} recipes");
        for (int i = 0; i < items.Count; i++)
        {
            p.TapScreen(items[i].GetComponent<UiRect>().ScreenRect.Center);
            string page = "Page " + Scenes.RecipieBook.Lines[i];
            p.WaitUntil(() => GameObject.FindOptional(page) != null, 1, $"the {Scenes.RecipieBook.Lines[i]} page");
            p.Wait(0.8f);
            p.Picture("recipe-" + Scenes.RecipieBook.Lines[i]);
            p.TapUi("BackBtn");
            p.WaitUntil(() => GameObject.FindOptional("Index") != null, 1, "the index");
            p.Wait(0.3f);
        }
    }
}
