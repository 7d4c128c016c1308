using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Choosing the pizza's shape: a tap on the panel brings that mould over the dough sheet,
/// and a tap on the mould presses it in. The sheet and the mould fade away and the cut
/// dough stays, glinting. The shape is remembered for the later scenes.
/// </summary>
public sealed class MoldScene : Component
{
    public GameObject[] Molds = Array.Empty<GameObject>();
    public int moldNumber;
    public GameObject? Sound;
    public GameObject? Next;
    public GameObject? Dough;

    [NonSerialized] private bool _pressing;
    // The shape panel, found at the first tap and kept; it goes with that tap.
    [NonSerialized] private readonly NamedObject _panel = new("Canvasa");
    [NonSerialized] private readonly NamedObject _tick = new("Tick");

    protected override void Start() => moldNumber = 0;

    /// <summary>Shape buttons: 1 for the first mould, and so on.</summary>
    public void SelectShape(int shape)
    {
        moldNumber = shape - 1;
        Molds[moldNumber].SetActive(true);
        if (_panel.Object is { } panel) Destroy(panel);
        GameManager.Instance.pizzaDough = moldNumber;
        _tick.Play();
    }

    /// <summary>The chosen mould's tap: press it into the dough (the argument is not used).</summary>
    public IEnumerator MoldTouch(int shape)
    {
        // A quick second tap, before the button goes off, would press a second time.
        if (_pressing) yield break;
        _pressing = true;
        Sound?.GetComponent<AudioSource>()?.Play();
        yield return new WaitForSeconds(0.5f);

        var mold = Molds[moldNumber];
        if (mold.GetComponent<SpriteButton>() is { } button) button.Enabled = false;
        mold.Transform.PunchScale(new Vector3(-0.1f, -0.1f, 1), 0.5f, 2, 0.1f).Ease(Ease.InBounce);
        if (mold.GetComponent<Collider>() is { } collider) Destroy(collider); // no second press

        if (Dough != null) Dough.GetComponent<SpriteRenderer>()?.FadeTo(0, 1).Delay(0.5f);

        moldNumber += 1;
        int k = moldNumber;
        if (GameObject.Find("Mold" + k)?.GetComponent<SpriteRenderer>() is { } outline)
            outline.FadeTo(0, 1).Delay(0.5f);
        if (GameObject.Find("Dough" + k) is { } cut)
        {
            if (cut.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = 1;
            cut.AddComponent<ShineEffect>();
        }

        if (Next != null) Next.Transform.MoveX(2.1f, 0.5f).Delay(1.5f);
    }
}
