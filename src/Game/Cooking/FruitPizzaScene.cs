using System.Numerics;
using PizzaPals.Platform;
using static PizzaPals.Game.ApplianceCycle;

namespace PizzaPals.Game;

/// <summary>
/// The fridge scene's controller. When the scene starts the base on the table ("Dough (2)")
/// shows <see cref="PizzaDough"/> for the dough shape chosen earlier
/// (<see cref="GameManager.pizzaDough"/>). <see cref="Open"/> is the press message of the
/// fridge (child 0 of "bg"), which <see cref="FruitPizzaDrag"/> wakes at the bell: the base in
/// the dish ("Bowl", child 1) takes the chilled look of the same shape (<see cref="PizzaDough1"/>),
/// comes to the front of the screen on the camera ("KelvoCamera"), the fridge shows open
/// (<see cref="Chnage1"/>, sorting order 100), child 1 of "bg" goes, and "NextBtn" slides to
/// x 2 three seconds after the press, with a cheer when it is in. The fridge stays.
/// Next: <see cref="NextLevel"/> (through the hub to <see cref="SceneCall"/>) or
/// <see cref="NextLevel1"/> (straight to the next scene in the build order).
/// </summary>
public sealed class FruitPizzaScene : Component
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>Not read.</summary>
    public Sprite? Chnage;
    /// <summary>The fridge, opened.</summary>
    public Sprite? Chnage1;
    public int SceneCall;
    public AudioSource[] SoundOne = Array.Empty<AudioSource>();
    /// <summary>The raw base on the table, one per dough shape.</summary>
    public Sprite[] PizzaDough = Array.Empty<Sprite>();
    /// <summary>The chilled base, one per dough shape.</summary>
    public Sprite[] PizzaDough1 = Array.Empty<Sprite>();

    public static readonly Vector3 FrontAt = new(0, -2.33f, 10);
    public const int OpenOrder = 100;

    protected override void Start()
    {
        if (Shape(PizzaDough) is { } raw && _scene.Find("Dough (2)")?.GetComponent<SpriteRenderer>() is { } dough) dough.Sprite = raw;
    }

    public void Open()
    {
        var fridge = FruitPizzaDrag.Fridge(_scene);
        if (Shape(PizzaDough1) is { } chilled)
            _scene.Find(Dish)!.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite = chilled;
        Disarm(_scene, fridge);
        TakeOut(_scene, FrontAt);
        var look = fridge.GetComponent<SpriteRenderer>()!;
        look.Sprite = Chnage1;
        look.SortingOrder = OpenOrder;
        Destroy(_scene.Find("bg")!.Transform.GetChild(1).GameObject);
        BringNext(_scene).OnComplete(Sound);
    }

    public void Sound()
    {
        SoundOne[Rand.Range(0, 8)].Play();
        Particles(_scene, "TaskParticles", true);
    }

    public void NextLevel() => NextThroughHub(SceneCall);

    public void NextLevel1() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex + 1);

    // A shape number the list does not have keeps the picture the scene gave.
    private static Sprite? Shape(Sprite[]? list)
    {
        int k = GameManager.Instance.pizzaDough;
        return list != null && k >= 0 && k < list.Length ? list[k] : null;
    }
}
