/*
 * Works out from a card's place in the scene's card list how many page turns it needs, then taps
 * it without waiting for the next scene.
 */
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The selection: page to the card's page, press the card.</summary>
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
        // Integer division at three cards a page: index 2 needs no turn, index 7 needs two.
        for (int page = 0; page < index / 3; page++)
        {
            p.Tap("Button1");
            p.Wait(2.2f);
        }
        p.Tap("Card " + card);
    }
}
