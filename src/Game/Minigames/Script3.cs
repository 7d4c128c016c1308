using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The simpler pancake game: the plate and the pan bounce in, and each pancake in the pan
/// takes one of the toolkit's looks "pancake-1", "pancake-2"... Letting go is
/// <see cref="DragA"/>'s; there are no levels and no score here.
/// </summary>
public sealed class Script3 : Component
{
    public const float EntranceTime = 1f;

    /// <summary>The pancake template: a picture with the toolkit's pancake looks, and a <see cref="DragA"/>.</summary>
    public GameObject? Cake;

    protected override void Start()
    {
        GameObject.Find("Plate")?.Transform.ScaleTo(0.7f, EntranceTime).Ease(Platform.Ease.OutBounce);
        var pan = GameObject.Find("Pan");
        if (pan != null) pan.Transform.ScaleTo(1f, EntranceTime).Ease(Platform.Ease.OutBounce).OnComplete(Inst);
        else Inst();
    }

    /// <summary>A new pancake in the pan, with a random look.</summary>
    public void Inst()
    {
        var pm = PanGameManager.Instance;
        pm.pancount = 4;
        if (Cake == null) return;
        var cake = Instantiate(Cake);
        pm.Game = Rand.Range(1, 3);
        cake.GetComponent<SpriteRenderer>()?.SetSprite("pancake-" + pm.Game);
        pm.Pan = cake.Name;
    }

    public void Stopi()
    {
        if (GameObject.Find(PanGameManager.Instance.Pan) is { } cake) Destroy(cake);
    }
}
