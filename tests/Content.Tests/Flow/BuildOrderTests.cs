/*
 * Checks that the scene catalog refuses a build order that disagrees with the positions, names and
 * neighbours the game relies on. Each case edits a copy of the real order and hands it to
 * SceneCatalog.AddTo with an empty registry. A broken order must throw with a message naming the
 * mismatch and leave the registry empty, while a harmless move must be registered in exactly the
 * order given.
 */
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

public class BuildOrderTests
{
    /// <summary>
    /// ToList makes a new list, so the edits never reach the shared SceneCatalog.BuildOrder and
    /// cases cannot affect each other.
    /// </summary>
    private static string[] Changed(Action<List<string>> change)
    {
        var order = SceneCatalog.BuildOrder.ToList();
        change(order);
        return order.ToArray();
    }

    /// <summary>
    /// Both values are read before either is written, so no temporary is needed.
    /// </summary>
    private static void Swap(List<string> order, int a, int b) => (order[a], order[b]) = (order[b], order[a]);

    /// <summary>
    /// Each row holds a label for the test output, the edit, and pieces the message must contain.
    /// The pieces need not be the whole message: cutting the order to its first three scenes breaks
    /// many positions, but only position 20 is looked for.
    /// </summary>
    public static TheoryData<string, Action<List<string>>, string[]> Broken => new()
    {
        // The box and the sauce trading places again: the back key on the box would land in the toppings.
        { "box and sauce swapped", o => Swap(o, 7, 13), new[] { "position 7 (BuildOrder.Sauce) holds \"SceneBox\", the game expects \"Sauce\"" } },
        { "menu and selection swapped", o => Swap(o, 0, 1),
            new[] { "position 0 (BuildOrder.Menu) holds \"PizzaSelection\"", "position 1 (BuildOrder.Selection) holds \"MainScene\"" } },
        { "table and loading screen swapped", o => Swap(o, 5, 6), new[] { "position 6 (BuildOrder.Table) holds \"LoadingScene\"" } },
        { "Mexican board moved down one", o => Swap(o, 20, 21), new[] { "position 20 (BuildOrder.MexicanCutting) holds \"MexicanPizzaScene02\"" } },
        { "loading screen renamed", o => o[5] = "Loading", new[] { "\"LoadingScene\" (BuildOrder.Names.Loading) is not in the build order" } },
        { "album left out", o => o.Remove("AlbumScene"), new[] { "\"AlbumScene\" (BuildOrder.Names.Album) is not in the build order" } },
        { "phone after delivery", o => Swap(o, 15, 16), new[] { "\"DeliveryScene\" must come right after \"ChatScene\"" } },
        { "order cut short", o => o.RemoveRange(3, o.Count - 3), new[] { "position 20 (BuildOrder.MexicanCutting) holds nothing" } },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void An_order_that_disagrees_with_the_game_never_starts_and_the_error_names_the_mismatch(
        string _, Action<List<string>> change, string[] expected)
    {
        var registry = new SceneRegistry();

        var e = Assert.Throws<InvalidOperationException>(() => SceneCatalog.AddTo(registry, Changed(change)));

        foreach (var part in expected) Assert.Contains(part, e.Message);
        // Refusal is all or nothing: no scene from a bad order may stay registered.
        Assert.Empty(registry.Entries);
    }

    [Fact]
    public void Scenes_the_game_does_not_rely_on_may_move()
    {
        // The recipe book and the poking trade places: nothing loads either by position.
        var order = Changed(o => Swap(o, 8, 9));

        var registry = SceneCatalog.AddTo(new SceneRegistry(), order);

        // Compares the sequence, not just the set, so the swapped pair must come out swapped.
        Assert.Equal(order, registry.Entries.Select(e => e.Name));
    }
}
