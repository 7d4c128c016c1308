using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The selection: page from where it opens to the card's page, press the card.</summary>
public static class PizzaSelectionWalkthrough
{
    /// <summary>The classic card.</summary>
    public static void Play(VirtualPlayer p) => Play(p, "classic");

    public static void Play(VirtualPlayer p, string card)
    {
        p.WaitForScene("PizzaSelection");
        p.Wait(0.4f);
        int index = Array.FindIndex(Scenes.PizzaSelection.Cards, c => c.Picture == card);
        if (index < 0) throw new ArgumentException($"there is no \"{card}\" card");
        // The strip opens on the page of the card played last.
        var strip = Lookup.Must<Game.SelectionScene>("SelectionScene");
        for (int taps = 0; strip.PageShown != index / 3; taps++)
        {
            if (taps == 4) throw new InvalidOperationException($"the arrows did not page the selection to the \"{card}\" card");
            p.Tap(strip.PageShown < index / 3 ? "Button1" : "Button2");
            p.Wait(2.2f);
        }
        p.Tap("Card " + card);
    }
}
