using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// The serving counter for one group of three: the first and the last customer get exactly
/// the pizza on their card; for the second only the sauce goes on before it is served, so
/// the group shows both a happy and a sad face, and the group's ticks are cheered.
/// </summary>
public static class ServingSceneWalkthrough
{
    /// <summary>The topping number that lays each layer (index = layer).</summary>
    private static readonly int[] ToppingFor = { 0, 6, 4, 1, 7, 3, 2, 5 };

    public static void Play(VirtualPlayer p)
    {
        var serving = EngineObject.FindObjectOfType<Serving>() ?? throw new InvalidOperationException("no serving counter in the scene");
        for (int customer = 0; customer < 3; customer++)
        {
            WaitForCustomer(p, serving, customer + 1);
            if (customer == 1) Build(p, LayeredPizza.Sauce);
            else Build(p, Serving.CurrentOrder.Wanted);
            p.Wait(1f); // the last topping lands
            int counted = serving.Add + serving.Add1;
            p.Tap("Serve");
            p.WaitUntil(() => serving.Add + serving.Add1 > counted, 2, "the verdict");
            p.Step(3);
            p.Picture(customer == 1 ? "sad-customer" : "happy-customer-" + (customer + 1));
            p.Wait(0.4f);
        }
        var cheer = Lookup.Must<GroupCheer>("cheer");
        p.WaitUntil(() => cheer.Showing && cheer.Transform.LocalScale.X > 0.99f, 3, "the cheer for the group");
        p.Wait(0.5f);
        p.Picture("group-cheer");
        WaitForCustomer(p, serving, 1);
    }

    /// <summary>Waits for customer n of the group (1 to 3) to stand at the counter with the card out.</summary>
    public static void WaitForCustomer(VirtualPlayer p, Serving serving, int n)
    {
        var card = Lookup.Must("Icon").Transform;
        p.WaitUntil(() => serving.c == n && serving.x < Serving.JudgeAt && card.LocalScale.X > 0.99f, 25, $"customer {n} and the card");
    }

    /// <summary>Taps the icons that lay these layers.</summary>
    public static void Build(VirtualPlayer p, params int[] layers)
    {
        var icons = Lookup.Must("Icons").Transform;
        foreach (var layer in layers)
        {
            p.Tap(p.Where(icons.GetChild(ToppingHandler.IconOf(ToppingFor[layer])).Name));
            p.Wait(0.25f);
        }
    }
}
