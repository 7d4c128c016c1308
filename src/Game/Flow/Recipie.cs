using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The recipe book: an index panel and one recipe page at a time.</summary>
public sealed class Recipie : Component
{
    public GameObject[] Pannel = Array.Empty<GameObject>();
    public GameObject BackBtn;

    private int i;

    protected override void Start() => BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);

    public void Selection(int n)
    {
        i = n;
        Page(0)?.SetActive(false);
        Page(i)?.SetActive(true);
        BackBtn?.SetActive(true);
    }

    public void Back()
    {
        BackBtn?.SetActive(false);
        Page(0)?.SetActive(true);
        Page(i)?.SetActive(false);
    }

    public void Home() => SceneManager.LoadScene(1);

    // A page number from a generated list may run past the book: nothing happens then.
    private GameObject Page(int n) => n >= 0 && n < Pannel.Length ? Pannel[n] : null;
}
