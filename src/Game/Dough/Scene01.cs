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
    public GameObject[] UiIcon;
    public GameObject[] MixingItems;
    public int SceneCall;
    public int Icon;
    public float spoonx;
    public float spoony;
    public Sprite[] Mixing1;
    public Sprite[] Mixing2;
    public Sprite[] Mixing3;
    public Sprite[] Mixing4;
    public GameObject FinalLayer;
    public Sprite[] MainItemsForSauce;

    // Which frame of a main-ingredient set each of the eleven stirring slots shows.
    private static readonly int[] SauceFrames = { 0, 0, 1, 1, 2, 2, 3, 4, 5, 5, 6 };

    [NonSerialized] private bool _chosen;

    protected override void Start()
    {
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
        Icon = 0;
        FinalLayer = GameObject.Find("FinalLayer");
        IconRow.HideAll(UiIcon);
    }

    public void EnableIcon() => Icon = IconRow.Reveal(UiIcon, Icon);

    public void ActiveItem(int item) => IconRow.Activate(UiIcon, MixingItems, item);

    public void EggClick() => Crack("EggAnim", "egg-1", "Egg0", PlayThis, secondEgg: true);

    public void EggClick1() => Crack("EggAnim1", "egg-11", "Egg1", MethodCall, secondEgg: false);

    private void Crack(string anim, string egg, string layer, Action landed, bool secondEgg)
    {
        Sound();
        var crack = GameObject.Find(anim);
        if (crack.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        crack.Transform.ScaleTo(Vector3.One, 0f);
        crack.Transform.ScaleTo(Vector3.Zero, 0f).Delay(0.7f);
        Destroy(GameObject.Find(egg));
        GameObject.Find(layer).Transform.ScaleTo(Vector3.One, 0.5f).Delay(0.7f).OnComplete(landed);
        if (secondEgg) GameObject.Find("egg-11").Transform.MoveTo(new Vector3(-0.21f, 2.21f, 0), 0.5f).Delay(1.3f);
    }

    public void PlayThis()
    {
        Sounds.Play("Audio");
        IconRow.Play("glitter1");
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
        IconRow.KeepLastLayer();
        GameObject.Find("FinalLayer").Transform.LocalScale = Vector3.One;
        HandSpoon<T>("Spoon", 15);
    }

    public void MixTime2()
    {
        GameObject.Find("FinalLayer").Transform.LocalScale = Vector3.Zero;
        GameObject.Find("Mince").Transform.LocalScale = Vector3.Zero;
        GameObject.Find("FinalLayer1").Transform.LocalScale = Vector3.One;
        HandSpoon<DragNew1>("Spoon1", 215);
    }

    public void MixTime3()
    {
        GameObject.Find("FinalLayer1").Transform.LocalScale = Vector3.Zero;
        GameObject.Find("FinalLayer2").Transform.LocalScale = Vector3.One;
        HandSpoon<DragNew2>("Spoon2", 215);
    }

    private void HandSpoon<T>(string name, int order) where T : SpoonDrag, new()
    {
        var spoon = GameObject.Find(name);
        spoon.AddComponent<T>();
        spoon.GetComponent<SpriteRenderer>().SortingOrder = order;
        spoon.Transform.MoveTo(new Vector3(spoonx, spoony, 0), 0.5f);
    }

    /// <summary>The main-ingredient choice, n = 1 to 4.</summary>
    public void Sel(int n)
    {
        // The panel is still there for 0.2 s: a second tap must not bring a second ingredient.
        if (_chosen) return;
        _chosen = true;
        var main = MainItemsForSauce[n - 1];
        var bowlFlour = GameObject.Find("bowlFlour");
        GameObject.Find("bowl").Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>().Sprite = main;
        bowlFlour.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>().Sprite = main;
        GameObject.Find("sel-bg").Transform.ScaleTo(Vector3.Zero, 0.2f);

        var frames = n switch { 1 => Mixing1, 2 => Mixing2, 3 => Mixing3, 4 => Mixing4, _ => null };
        if (frames == null) return;
        var item = n == 3 ? GameObject.Find("Salt (3)") : bowlFlour;
        item.Transform.MoveX(-1.48f, 0.5f).Ease(Ease.OutBack);

        FinalLayer.GetComponent<SpriteRenderer>().Sprite = frames[0];
        var stirring = FinalLayer.GetComponent<DragRotation>();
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

    public void Sound() => Sounds.Play("Tick");
}
