/*
 * Pages a strip by keeping a target offset in x, which Forward and Backward shift by one 7.67 step
 * before Page tweens the strip there. When the tween completes, Done reads the strip's real
 * position and decides which arrows are usable. Select leaves the scene, storing the chosen number
 * for the loading scene first.
 */
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The pizza selection: a strip of cards paged with two arrows; a card starts its line
/// through the loading scene.
/// </summary>
public sealed class SelectionScene : Component
{
    public GameObject Move;
    public GameObject Button1;
    public GameObject Button2;

    /// <summary>
    /// Target offset of the strip, not its current position; it starts at 0 and goes negative with
    /// Forward.
    /// </summary>
    private float x;

    protected override void Start()
    {
        x = 0;
        if (!GameManager.Instance.SoundON && GameObject.FindOptional("bensound-cute")?.GetComponent<AudioSource>() is { } music)
            music.Volume = 0.12f;
        if (!GameManager.Instance.ADCHeck)
        {
            BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
            GameManager.Instance.ADCHeck = true;
        }
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
        if (GameObject.FindOptional("HOMEBTN") is { } home) Destroy(home);
    }

    public void Forward()
    {
        x -= 7.67f;
        Page();
    }

    public void Backward()
    {
        x += 7.67f;
        Page();
    }

    private void Page()
    {
        // Both arrows stay untappable during the two-second move, so x can't shift again until
        // Done enables them.
        SetCollider(Button1, false);
        SetCollider(Button2, false);
        Move.Transform.MoveX(x, 2f).OnComplete(Done);
    }

    public void Done()
    {
        SetCollider(Button2, true);
        Fade(Button1, 1);
        Fade(Button2, 1);
        float px = Move.Transform.Position.X;
        // Two Forward steps from 0 reach -15.34, past this bound, so Button1 is dimmed and
        // disabled; one step, -7.67, leaves both arrows active.
        if (px < -14.6f)
        {
            Fade(Button1, 0.3f);
            SetCollider(Button1, false);
            SetCollider(Button2, true);
        }
        else if (px == 0)
        {
            Fade(Button2, 0.3f);
            SetCollider(Button2, false);
            SetCollider(Button1, true);
        }
        else
        {
            SetCollider(Button1, true);
            SetCollider(Button2, true);
            Fade(Button1, 1);
            Fade(Button2, 1);
        }
    }

    public void Select(int Load)
    {
        Sound();
        // Static, so the number outlives this scene's unloading.
        LoadingScene.SceneNumber = Load;
        SceneManager.LoadScene("LoadingScene");
    }

    public void Sound() => GameObject.Find("Cl")?.GetComponent<AudioSource>()?.Play();

    private static void SetCollider(GameObject go, bool on)
    {
        if (go?.GetComponent<Collider>() is { } c) c.Enabled = on;
    }

    private static void Fade(GameObject go, float alpha) => go?.GetComponent<SpriteRenderer>()?.FadeTo(alpha, 0);
}
