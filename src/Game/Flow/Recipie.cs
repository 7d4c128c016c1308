using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The recipe book: an index panel and one recipe page at a time. A page tells its recipe
/// as it opens: its steps ("Step1", "Step2", ... on the page) pop in one after another along
/// the arrows, then its cook button ("Cook") comes, which starts that recipe's line the way
/// its card on the selection does. The back key on an open page goes back to the index.
/// </summary>
public sealed class Recipie : Component
{
    public GameObject?[] Pannel = Array.Empty<GameObject?>();
    public GameObject? BackBtn;

    /// <summary>The scene number each page cooks (its line's card), page 1 first; 0 cooks nothing.</summary>
    public int[] SceneNumbers = Array.Empty<int>();

    /// <summary>Seconds between two steps popping in, and how long one pop takes.</summary>
    public float StepGap = 0.3f, PopTime = 0.3f;

    /// <summary>The cook button's click ("Cl"), a step's pop ("Pop") and the cook button's chime ("Audio"), found by name when not handed.</summary>
    public AudioSource? Click, Pop, Chime;

    private int i;

    /// <summary>A recipe page is open (not the index).</summary>
    public bool PageOpen => BackBtn is { ActiveSelf: true };

    protected override void Start() => BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);

    public void Selection(int n)
    {
        i = n;
        Page(0)?.SetActive(false);
        Page(i)?.SetActive(true);
        BackBtn?.SetActive(true);
        StopAllCoroutines();
        if (Page(i) is { } page && i > 0) StartCoroutine(Tell(page));
    }

    public void Back()
    {
        StopAllCoroutines();
        BackBtn?.SetActive(false);
        Page(0)?.SetActive(true);
        Page(i)?.SetActive(false);
    }

    public void Home() => SceneManager.LoadScene(BuildOrder.Selection);

    /// <summary>The cook button of the open page: that recipe's line, through the loading screen.</summary>
    public void Cook()
    {
        int n = i >= 1 && i <= SceneNumbers.Length ? SceneNumbers[i - 1] : 0;
        if (n <= 0) return;
        Kept.Find(ref Click, "Cl")?.Play();
        LoadingScene.SceneNumber = n;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    // The steps pop in one by one, each with a pop, then the cook button with a chime.
    private IEnumerator Tell(GameObject page)
    {
        var steps = new List<Transform>();
        Transform? cook = null;
        foreach (var child in page.Transform.Children)
        {
            if (child.GameObject.Name.StartsWith("Step", StringComparison.Ordinal)) steps.Add(child);
            else if (child.GameObject.Name == "Cook") cook = child;
        }
        foreach (var t in steps.Append(cook))
        {
            if (t == null) continue;
            t.GameObject.KillTweens();
            t.LocalScale = Vector3.Zero;
        }
        yield return new WaitForSeconds(StepGap);
        foreach (var step in steps)
        {
            step.ScaleTo(1f, PopTime).Ease(Ease.OutBack);
            Kept.Find(ref Pop, "Pop")?.Play();
            yield return new WaitForSeconds(StepGap);
        }
        if (cook == null) yield break;
        cook.ScaleTo(1f, PopTime * 1.5f).Ease(Ease.OutBack);
        Kept.Find(ref Chime, "Audio")?.Play();
    }

    // A page number from a generated list may run past the book: nothing happens then.
    private GameObject? Page(int n) => n >= 0 && n < Pannel.Length ? Pannel[n] : null;
}
