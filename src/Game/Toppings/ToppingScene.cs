using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Dressing the pizza: choose a sauce and rub it on, rub the cheese on, then pick meat and
/// vegetables from the panel and tap them onto the pizza. Done parks the pizza in front of
/// the oven and turns it into the button that starts the baking.
///
/// The painter and the checkpoint counter read the game state this controller sets:
/// <c>isTopping</c> true stops the painting (a panel is open), <c>LayerSelect</c> 1 lets the
/// sauce checkpoints count.
/// </summary>
public sealed class ToppingScene : Component
{
    /// <summary>0 sauce, 1 cheese, 2 meat, 3 the button tray, 4 vegetables.</summary>
    public GameObject?[] ToppingButtons = Array.Empty<GameObject?>();
    public Sprite? CheeeseSprite;
    /// <summary>One dough picture per shape, by <c>GameManager.pizzaDough</c> (round, heart, star, square).</summary>
    public Sprite[] PizzaDough = Array.Empty<Sprite>();
    /// <summary>0 the topping panel, 1 its meat page, 2 its vegetable page.</summary>
    public GameObject[] UiObj = Array.Empty<GameObject>();
    /// <summary>Sauce stamps; sauce button n picks entry n - 1.</summary>
    public Sprite[] Sauces = Array.Empty<Sprite>();

    private GameObject Bear = null!;
    // The table's objects this controller works on, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    public static readonly Vector3 ParkedScale = new(0.53f, 0.17f, 0);
    public static readonly Vector3 ParkedAt = new(0.7f, -1.94f, 0);
    public const float PlateDropY = -1.3f;

    protected override void Start()
    {
        var gm = GameManager.Instance;
        gm.isTopping = false;
        gm.CheeseTime = 0;
        gm.LayerSelect = 0;
        gm.Raycast = 0;
        gm.CountRay = 0;

        Bear = _scene.Find("Bear")!;
        var dough = PizzaDough[gm.pizzaDough];
        Bear.GetComponent<SpriteRenderer>()!.Sprite = dough;
        _scene.Find<SpriteMask>("BearMask")!.Sprite = dough;
    }

    public void ApplySausages()
    {
        Click();
        if (_scene.Find("arrow") is { } arrow) Destroy(arrow);
        GameManager.Instance.LayerSelect = 0;
        GameManager.Instance.isTopping = true;
        _scene.Find("sel-bg")!.Transform.ScaleTo(Vector3.One, 0.2f);
    }

    public void Sel(int n)
    {
        GameManager.Instance.LayerSelect = 1;
        GameManager.Instance.isTopping = false;
        _scene.Find("sel-bg")!.Transform.ScaleTo(Vector3.Zero, 0.2f);
        Click();
        _scene.Find<Animator>("IND")!.Enabled = true;
        Bear.AddComponent<RaycastCheck6>();
        _scene.Find<SpriteButton>("sb2 (1)")!.Enabled = false;
        _scene.Find<SpriteRenderer>("Sause")!.Sprite = Sauces[n - 1];
    }

    /// <summary>The counter's message at the fourth checkpoint: the cheese button comes a frame later.</summary>
    public IEnumerator SausageDone()
    {
        yield return null;
        SausageComplete();
    }

    public void SausageComplete()
    {
        ToppingButtons[1]?.SetActive(true);
        // Enough sauce: the rubbing hand rests, so the eye goes to the cheese that just came.
        RubbingHand(false);
    }

    private void RubbingHand(bool on)
    {
        if (_scene.Find<Animator>("IND") is not { } hand) return;
        hand.Enabled = on;
        if (!on && hand.GetComponent<SpriteRenderer>() is { } look) look.Color = look.Color.WithAlpha(0);
    }

    public void applycheese()
    {
        GameManager.Instance.CheeseTime = 1;
        if (ToppingButtons[1]?.GetComponent<SpriteButton>() is { } sausage) sausage.Enabled = false;
        var stamp = _scene.Find<SpriteRenderer>("Sause")!;
        stamp.Sprite = CheeeseSprite;
        stamp.SortingOrder = 4;
        ToppingButtons[2]?.SetActive(true);
        ToppingButtons[4]?.SetActive(true);
        GameManager.Instance.isTopping = false;
        RubbingHand(true); // the cheese is rubbed on like the sauce
    }

    public void CheeseComplete() => ToppingButtons[2]?.SetActive(true);

    public void CheeseDone_new() => ToppingButtons[2]?.SetActive(true);

    public void MeetSetup()
    {
        UiObj[0].SetActive(true);
        StartCoroutine(MeetReached());
        GameManager.Instance.isTopping = true;
        Click();
    }

    public IEnumerator MeetReached()
    {
        yield return new WaitForSeconds(0.5f);
        UiObj[1].SetActive(true);
        UiObj[2].SetActive(false);
    }

    public void VegiSetup()
    {
        Click();
        UiObj[0].SetActive(true);
        StartCoroutine(VegiReached());
        GameManager.Instance.isTopping = true;
    }

    public IEnumerator VegiReached()
    {
        yield return new WaitForSeconds(0.5f);
        UiObj[2].SetActive(true);
        UiObj[1].SetActive(false);
    }

    /// <summary>Done: clear the table, drop the plate, park the pizza in front of the oven and make it the oven's button.</summary>
    public IEnumerator ToppingDone()
    {
        yield return null;

        if (_scene.Find<SpriteRenderer>("IND") is { } hint) hint.Enabled = false;
        if (_scene.Find("nextLvl") is { } done) Destroy(done, 0.5f);
        if (_scene.Find("Canvas1") is { } canvas) Destroy(canvas, 0.5f);
        yield return new WaitForSeconds(0.5f);

        _scene.Find("WoodPlate")?.Transform.LocalMoveY(PlateDropY, 0.5f);
        foreach (var button in ToppingButtons)
            if (button != null) button.SetActive(false);
        var table = _scene.Find("table");
        if (table != null)
        {
            if (table.GetComponent<ToppingScript>() is { } picker) Destroy(picker);
            if (table.GetComponent<BoxCollider>() is { } box) Destroy(box);
        }
        yield return new WaitForSeconds(0.5f);

        Bear.Transform.ScaleTo(ParkedScale, 0);
        Bear.Transform.LocalMoveTo(ParkedAt, 0);

        var oven = Bear.AddComponent<SpriteButton>();
        oven.TargetObject = _scene.Find("bg");
        oven.PressMessage = "BakingTime";

        _scene.Find<SpriteRenderer>("ARROWAfter")?.FadeTo(1f, 0.5f).Delay(0.2f);

        if (_scene.Find("ToppingScene") is { } own) Destroy(own);
        if (table != null) Destroy(table);

        // The sauce rides on the plate from here on (the plate rides on the pizza).
        _scene.Find("SauceContainer")?.Transform.SetParent(_scene.Find("WoodPlate")!.Transform, true);
    }

    public void NextLevel()
    {
        PizzaKeeper.KeepForTheTable(Bear);
        LoadingScene.SceneNumber = 2;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    private void Click() => _scene.Play("Tick");
}
