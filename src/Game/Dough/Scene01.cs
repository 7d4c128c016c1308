using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The mixing scenes' controller: ingredient icons appear one by one, each brings its item,
/// two eggs are cracked with taps, and then a spoon is handed over for up to three stirring
/// stages. The sauce step also offers a four-way choice of the main ingredient, which swaps
/// the bowl's pictures and the first stage's stirring frames. Everything here is started
/// from outside: buttons, item completions, tween callbacks.
/// </summary>
public sealed class Scene01 : Component
{
    public GameObject[] UiIcon = Array.Empty<GameObject>();
    public GameObject[] MixingItems = Array.Empty<GameObject>();
    public int SceneCall;
    public int Icon;
    public float spoonx;
    public float spoony;
    // The sauce step's four main-ingredient sets; the other mixing scenes have none.
    public Sprite[]? Mixing1;
    public Sprite[]? Mixing2;
    public Sprite[]? Mixing3;
    public Sprite[]? Mixing4;
    public GameObject? FinalLayer;
    public Sprite[] MainItemsForSauce = Array.Empty<Sprite>();

    // Which frame of a main-ingredient set each of the eleven stirring slots shows.
    private static readonly int[] SauceFrames = { 0, 0, 1, 1, 2, 2, 3, 4, 5, 5, 6 };

    [NonSerialized] private bool _chosen;

    // The bowl scene's named pieces, each found the first time a step wants it and then kept.
    [NonSerialized] private readonly IconRow _row = new();
    [NonSerialized] private readonly NamedObject _eggSound = new("Audio");
    [NonSerialized] private readonly NamedObject _finalLayer = new("FinalLayer"), _finalLayer1 = new("FinalLayer1"), _finalLayer2 = new("FinalLayer2");
    [NonSerialized] private readonly NamedObject _mince = new("Mince"), _mainBowl = new("bowlFlour"), _cheese = new("Salt (3)"), _choices = new("sel-bg");
    [NonSerialized] private readonly NamedObject _spoon = new("Spoon"), _spoon1 = new("Spoon1"), _spoon2 = new("Spoon2");
    [NonSerialized] private readonly NamedObject _firstEgg = new("egg-1"), _secondEgg = new("egg-11");
    [NonSerialized] private readonly NamedObject _crack = new("EggAnim"), _crack1 = new("EggAnim1"), _yolk = new("Egg0"), _yolk1 = new("Egg1");

    protected override void Start()
    {
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
        Icon = 0;
        FinalLayer = _finalLayer.Object;
        IconRow.HideAll(UiIcon);
    }

    public void EnableIcon() => Icon = _row.Reveal(UiIcon, Icon);

    public void ActiveItem(int item) => _row.Activate(UiIcon, MixingItems, item);

    public void EggClick() => Crack(_crack, _firstEgg, _yolk, PlayThis, secondEgg: true);

    public void EggClick1() => Crack(_crack1, _secondEgg, _yolk1, MethodCall, secondEgg: false);

    private void Crack(NamedObject anim, NamedObject egg, NamedObject layer, Action landed, bool secondEgg)
    {
        Sound();
        var crack = anim.Required;
        if (crack.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        crack.Transform.ScaleTo(Vector3.One, 0f);
        crack.Transform.ScaleTo(Vector3.Zero, 0f).Delay(0.7f);
        if (egg.Object is { } shell) Destroy(shell);
        layer.Required.Transform.ScaleTo(Vector3.One, 0.5f).Delay(0.7f).OnComplete(landed);
        if (secondEgg) _secondEgg.Required.Transform.MoveTo(new Vector3(-0.21f, 2.21f, 0), 0.5f).Delay(1.3f);
    }

    public void PlayThis()
    {
        _eggSound.Play();
        _row.Glitter();
    }

    public void MethodCall()
    {
        PlayThis();
        MixTime();
    }

    public void MixTime() => StageOne<Drag>();

    public void MixTime1() => StageOne<DragNew>();

    private void StageOne<T>() where T : SpoonDrag, new()
    {
        _row.KeepLastLayer();
        _finalLayer.Required.Transform.LocalScale = Vector3.One;
        HandSpoon<T>(_spoon, 15);
    }

    public void MixTime2()
    {
        _finalLayer.Required.Transform.LocalScale = Vector3.Zero;
        _mince.Required.Transform.LocalScale = Vector3.Zero;
        _finalLayer1.Required.Transform.LocalScale = Vector3.One;
        HandSpoon<DragNew1>(_spoon1, 215);
    }

    public void MixTime3()
    {
        _finalLayer1.Required.Transform.LocalScale = Vector3.Zero;
        _finalLayer2.Required.Transform.LocalScale = Vector3.One;
        HandSpoon<DragNew2>(_spoon2, 215);
    }

    private void HandSpoon<T>(NamedObject named, int order) where T : SpoonDrag, new()
    {
        var spoon = named.Required;
        spoon.AddComponent<T>();
        spoon.GetComponent<SpriteRenderer>()!.SortingOrder = order;
        spoon.Transform.MoveTo(new Vector3(spoonx, spoony, 0), 0.5f);
    }

    /// <summary>The main-ingredient choice, n = 1 to 4.</summary>
    public void Sel(int n)
    {
        // The panel is still there for 0.2 s: a second tap must not bring a second ingredient.
        if (_chosen) return;
        _chosen = true;
        var main = MainItemsForSauce[n - 1];
        var bowlFlour = _mainBowl.Required;
        _row.Bowl.Required.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite = main;
        bowlFlour.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite = main;
        _choices.Required.Transform.ScaleTo(Vector3.Zero, 0.2f);

        var frames = n switch { 1 => Mixing1, 2 => Mixing2, 3 => Mixing3, 4 => Mixing4, _ => null };
        if (frames == null) return;
        var item = n == 3 ? _cheese.Required : bowlFlour;
        item.Transform.MoveX(-1.48f, 0.5f).Ease(Ease.OutBack);

        FinalLayer!.GetComponent<SpriteRenderer>()!.Sprite = frames[0];
        var stirring = FinalLayer.GetComponent<DragRotation>()!;
        if (stirring.Mixing == null || stirring.Mixing.Length < SauceFrames.Length)
            Array.Resize(ref stirring.Mixing, SauceFrames.Length);
        for (int slot = 0; slot < SauceFrames.Length; slot++) stirring.Mixing[slot] = frames[SauceFrames[slot]];
    }

    public void NextLevel()
    {
        LoadingScene.SceneNumber = SceneCall;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    public void NextLevel1() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex + 1);

    public void Sound() => _row.Tick.Play();
}
