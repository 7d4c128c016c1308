using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The gummy pizza's finale: five seconds after the scene opens, the panel of gummy toppings
/// comes up and glides once through its content; the child taps gummies onto the cookie with
/// the picker <see cref="Top"/> of "cookie (1)". Next ends the topping, and from then on every
/// tap on the table takes a bite out of the cookie pizza; five seconds later the final
/// buttons come, and with them every hint hand goes. The home button hides while the child is here; Home and Replay remove it.
/// </summary>
public sealed class GummyToppingScene : Component
{
    public const float PanelDelay = 5f;

    /// <summary>The topping picker panel, inactive at first.</summary>
    public GameObject? Paneel;

    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    // The finale's objects, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    protected override void Start() => StartCoroutine(OpenPanel());

    private IEnumerator OpenPanel()
    {
        if (_scene.Find("HOMEBTN") is { } home) home.Transform.LocalScale = Vector3.Zero;
        yield return new WaitForSeconds(PanelDelay);
        if (Paneel == null) yield break;
        Paneel.SetActive(true);
        if (_scene.Find<ScrollView>("Panel (2)") is { } view)
            StartCoroutine(AutoScroll(view, 1f, 0f, 2f));
    }

    /// <summary>Glides the panel's scroll view once from one end to the other.</summary>
    public IEnumerator AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        PanelAutoScroll.Run(srollRect, startPosition, endPosition, duration);

    /// <summary>The toppings are done: the cookie is eaten bite by bite from now on.</summary>
    public void Next()
    {
        Paneel?.SetActive(false);
        _scene.Play("Slim (2)");
        _scene.Find<ParticleSystem>("TaskParticles")?.Play();
        if (_scene.Find(Top.Cookie) is { } cookie)
        {
            if (cookie.GetComponent<Top>() is { } picker) Destroy(picker);
            if (cookie.GetComponent<Collider>() is { } box) Destroy(box);
        }
        if (_scene.Find("NextBtn") is { } next) Destroy(next);
        // The tapping hand was about the toppings; the bites have their own hand.
        if (_scene.FindOptional("IND") is { } hint) Destroy(hint);
        if (SoundOne.Length > 0) SoundOne[Rand.Range(0, Math.Min(8, SoundOne.Length))]?.Play();
        if (_scene.Find("bg") is { } bg)
        {
            if (bg.GetComponent<FinalScene>() is { } final) final.Enabled = true;
            if (bg.GetComponent<Collider>() is { } c) c.Enabled = true;
        }
        if (_scene.Find<SpriteRenderer>("text") is { } text) text.Enabled = true;
        _scene.Find("FinalBtn")?.Transform.ScaleTo(Vector3.One, 0.2f).Delay(5f).OnStart(HintsGo);
    }

    /// <summary>The final buttons are coming: no hand points at anything any more.</summary>
    public void HintsGo()
    {
        foreach (var name in new[] { "Han", "text" })
            if (_scene.FindOptional(name)?.GetComponent<SpriteRenderer>() is { } look) look.Enabled = false;
        if (_scene.FindOptional("StallHint")?.GetComponent<StallHint>() is { } stall) stall.Enabled = false;
    }

    public void Home() => ToSelection();

    public void Replay() => ToSelection();

    /// <summary>Eat again: every bite goes, the pizza is whole.</summary>
    public void Replay1()
    {
        _scene.Play("Tick");
        if (_scene.Find("ToppingParentEat") is { } bites)
            foreach (var child in bites.Transform.Children.ToArray()) Destroy(child.GameObject);
        Sound();
    }

    /// <summary>Loads the Mexican cutting board (no button of this scene leads here).</summary>
    public void Again()
    {
        _scene.Play("Slim (2)");
        SceneManager.LoadScene(BuildOrder.MexicanCutting);
    }

    public void Sound() => Praise.Play(SoundOne);

    private void ToSelection()
    {
        if (_scene.Find("HOMEBTN") is { } home) Destroy(home);
        _scene.Play("Slim (2)");
        SceneManager.LoadScene(BuildOrder.Selection);
    }
}
