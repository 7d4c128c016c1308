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
    public GameObject[] ToppingButtons;
    public Sprite CheeeseSprite;
    /// <summary>One dough picture per shape, by <c>GameManager.pizzaDough</c> (round, heart, star, square).</summary>
    public Sprite[] PizzaDough;
    /// <summary>0 the topping panel, 1 its meat page, 2 its vegetable page.</summary>
    public GameObject[] UiObj;
    /// <summary>Sauce stamps; sauce button n picks entry n - 1.</summary>
    public Sprite[] Sauces;

    private GameObject Bear;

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

        Bear = GameObject.Find("Bear");
        var dough = PizzaDough[gm.pizzaDough];
        Bear.GetComponent<SpriteRenderer>().Sprite = dough;
        GameObject.Find("BearMask").GetComponent<SpriteMask>().Sprite = dough;
    }

    public void ApplySausages()
    {
        Click();
        Destroy(GameObject.Find("arrow"));
        GameManager.Instance.LayerSelect = 0;
        GameManager.Instance.isTopping = true;
        GameObject.Find("sel-bg").Transform.ScaleTo(Vector3.One, 0.2f);
    }

    public void Sel(int n)
    {
        GameManager.Instance.LayerSelect = 1;
        GameManager.Instance.isTopping = false;
        GameObject.Find("sel-bg").Transform.ScaleTo(Vector3.Zero, 0.2f);
        Click();
        GameObject.Find("IND").GetComponent<Animator>().Enabled = true;
        Bear.AddComponent<RaycastCheck6>();
        GameObject.Find("sb2 (1)").GetComponent<SpriteButton>().Enabled = false;
        GameObject.Find("Sause").GetComponent<SpriteRenderer>().Sprite = Sauces[n - 1];
    }

    /// <summary>The counter's message at the fourth checkpoint: the cheese button comes a frame later.</summary>
    public IEnumerator SausageDone()
    {
        yield return null;
        SausageComplete();
    }

    public void SausageComplete() => ToppingButtons[1].SetActive(true);

    public void applycheese()
    {
        GameManager.Instance.CheeseTime = 1;
        ToppingButtons[1].GetComponent<SpriteButton>().Enabled = false;
        var stamp = GameObject.Find("Sause").GetComponent<SpriteRenderer>();
        stamp.Sprite = CheeeseSprite;
        stamp.SortingOrder = 4;
        ToppingButtons[2].SetActive(true);
        ToppingButtons[4].SetActive(true);
        GameManager.Instance.isTopping = false;
    }

    public void CheeseComplete() => ToppingButtons[2].SetActive(true);

    public void CheeseDone_new() => ToppingButtons[2].SetActive(true);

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

        if (GameObject.Find("IND")?.GetComponent<SpriteRenderer>() is { } hint) hint.Enabled = false;
        if (GameObject.Find("nextLvl") is { } done) Destroy(done, 0.5f);
        if (GameObject.Find("Canvas1") is { } canvas) Destroy(canvas, 0.5f);
        yield return new WaitForSeconds(0.5f);

        GameObject.Find("WoodPlate")?.Transform.LocalMoveY(PlateDropY, 0.5f);
        foreach (var button in ToppingButtons)
            if (button != null) button.SetActive(false);
        var table = GameObject.Find("table");
        if (table != null)
        {
            Destroy(table.GetComponent<ToppingScript>());
            Destroy(table.GetComponent<BoxCollider>());
        }
        yield return new WaitForSeconds(0.5f);

        Bear.Transform.ScaleTo(ParkedScale, 0);
        Bear.Transform.LocalMoveTo(ParkedAt, 0);

        var oven = Bear.AddComponent<SpriteButton>();
        oven.TargetObject = GameObject.Find("bg");
        oven.PressMessage = "BakingTime";

        GameObject.Find("ARROWAfter")?.GetComponent<SpriteRenderer>()?.FadeTo(1f, 0.5f).Delay(0.2f);

        if (GameObject.Find("ToppingScene") is { } own) Destroy(own);
        if (table != null) Destroy(table);

        // The sauce rides on the plate from here on (the plate rides on the pizza).
        GameObject.Find("SauceContainer")?.Transform.SetParent(GameObject.Find("WoodPlate").Transform, true);
    }

    public void NextLevel()
    {
        PizzaKeeper.KeepForTheTable(Bear);
        LoadingScene.SceneNumber = 2;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    private static void Click() => Sounds.Play("Tick");
}
