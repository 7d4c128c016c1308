using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The oven on the background: one press on the parked pizza slides it into the oven, lights
/// the fire, brings the clock in to tick for eight seconds, rings the bell, gives the pizza
/// and its toppings their baked tint and slides the Next button in (11.6 s after the press).
/// Next sends the pizza off to the right, out of view, and on through the loading scene to
/// the table, where it slides back in.
/// </summary>
public sealed class BakinScene : Component
{
    /// <summary>The brick front of the oven, brought forward when the fire lights.</summary>
    public GameObject Grill = null!;

    /// <summary>The grated cheese a rub lays, and the melted look the oven turns it into.</summary>
    public Sprite? RawCheese;
    public Sprite? MeltedCheese;

    public static readonly Color BakedTint = new(1f, 1f, 211f / 255f, 1f);
    public static readonly Vector3 MouthScale = new(0.3110722f, 0.09977788f, 0);
    public static readonly Vector3 MouthAt = new(0.9f, 1.27f, 0);
    public static readonly Vector3 BelowAt = new(0, -3.57f, 0);
    public static readonly Vector3 InsideAt = new(0, 1.08f, 0);
    public static readonly Vector3 GoneAt = new(10f, -0.68f, 0);
    public const float NextX = 2.5f;
    /// <summary>Where the clock ticks: on the brick front below the oven's mouth, clear of the pizza and of Next.</summary>
    public static readonly Vector3 ClockAt = new(-1.9f, -3.6f, 0);
    /// <summary>The peel's place under the pizza when the pizza lies flat and whole on it.</summary>
    public static readonly Vector3 PeelUnder = new(0, -0.08f, 0);
    public const float TickingSeconds = 8f;

    // The oven's objects, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>Seconds from the press on the pizza until the Next button is in place.</summary>
    public const float NextInPlaceAfter = 0.3f + 1f + 0.3f + TickingSeconds + 1f + 1f;

    public IEnumerator BakingTime()
    {
        if (_scene.Find("ARROWAfter") is { } arrow) Destroy(arrow);
        _scene.Play("Tick");
        var bear = _scene.Find("Bear")!;
        // The collider came with the button; the table scene must not find a pressable pizza.
        if (bear.GetComponent<SpriteButton>() is { } button)
        {
            Destroy(button);
            if (bear.GetComponent<Collider2D>() is { } surface) Destroy(surface);
        }
        yield return new WaitForSeconds(0.3f);

        bear.Transform.ScaleTo(MouthScale, 1f);
        bear.Transform.LocalMoveTo(MouthAt, 1f);
        yield return new WaitForSeconds(1f);

        _scene.Find<ParticleSystem>("Fire")!.Play();
        _scene.Play("FireSound");
        Grill.GetComponent<SpriteRenderer>()!.SortingOrder = 1;
        if (_scene.Find("bg")!.GetComponent<SpriteRenderer>() is { } wall) Destroy(wall);
        bear.Transform.ScaleTo(new Vector3(1, 1, 0), 0);
        bear.Transform.LocalMoveTo(BelowAt, 0);
        SetOnPeel(bear);
        yield return new WaitForSeconds(0.3f);

        bear.Transform.LocalMoveTo(InsideAt, 1f);
        _scene.Find("clock")!.Transform.JumpTo(ClockAt, 1f, 1, 1f).Delay(2f);
        _scene.Play("Timer");
        yield return new WaitForSeconds(TickingSeconds);

        _scene.Play("TimerDone");
        _scene.Stop("Timer");
        bear.GetComponent<SpriteRenderer>()!.Color = BakedTint;
        Melt(bear);
        var toppings = _scene.Find("ToppingParent")!.Transform;
        for (int i = 0; i < toppings.ChildCount; i++)
            if (toppings.GetChild(i).GameObject.GetComponent<SpriteRenderer>() is { } piece) piece.Color = BakedTint;
        _scene.Find("NextBtn")!.Transform.MoveX(NextX, 1f).Delay(1f);
    }

    // Parked, the pizza was squashed flat and its peel dropped to show the peel's edge; seen
    // whole inside the oven, the peel goes back under it. The sauce rides on the peel, so it
    // moves back by as much, staying on the dough.
    private static void SetOnPeel(GameObject bear)
    {
        var peel = bear.Transform.Find("WoodPlate");
        if (peel == null) return;
        var shift = PeelUnder - peel.LocalPosition;
        peel.LocalPosition = PeelUnder;
        foreach (var child in peel.Children) child.LocalPosition -= shift;
    }

    /// <summary>Every pinch of grated cheese on the pizza melts where it lies.</summary>
    public void Melt(GameObject? bear)
    {
        if (RawCheese == null || MeltedCheese == null || bear == null) return;
        foreach (var layer in bear.GetComponentsInChildren<StampLayer>(true))
        {
            if (!layer.Stamps.Any(s => s.Sprite == RawCheese)) continue;
            var stamps = layer.Stamps.Select(s => s.Sprite == RawCheese ? s with { Sprite = MeltedCheese } : s).ToArray();
            layer.Clear();
            foreach (var stamp in stamps) layer.Add(stamp);
        }
    }

    public void NextLevel()
    {
        var bear = _scene.Find("Bear");
        bear?.Transform.MoveTo(GoneAt, 0.1f);
        if (_scene.Find("HOMEBTN") is { } home) Destroy(home);
        PizzaKeeper.KeepForTheTable(bear);
        LoadingScene.SceneNumber = 2;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
