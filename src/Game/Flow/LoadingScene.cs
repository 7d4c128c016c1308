using System.Collections;
using System.Globalization;
using PizzaPals.Platform;
using Names = PizzaPals.Game.BuildOrder.Names;

namespace PizzaPals.Game;

/// <summary>
/// The hub between activity scenes: fills its bar in five seconds, asks for an
/// interstitial at 80 %, then loads the scene that <see cref="SceneNumber"/> names.
/// </summary>
public sealed class LoadingScene : Component
{
    // The hub's state for this game (the running engine's session).
    private sealed class Record { public int SceneNumber; public bool Ready; }

    private static Record State => Session.Get<Record>();

    /// <summary>The scene to load next; scenes set it before loading "LoadingScene".</summary>
    public static int SceneNumber
    {
        get { EnsureStatic(); return State.SceneNumber; }
        set { EnsureStatic(); State.SceneNumber = value; }
    }

    public Image? LoadingBar;
    public Text? percentageText;

    private float LoadingTime;
    private bool barFilled;
    private bool interstitialLoaded;

    /// <summary>Scene names by number; 3 goes through the cleaning rule.</summary>
    public static readonly string[] SceneNames =
    {
        Names.Menu, Names.Stretching, Names.Table, Names.ClassicMix, Names.Rolling, Names.Box, Names.PhoneOrder,
        Names.Sauce, Names.RecipeBook, Names.JellyMix, Names.JellyMelt, Names.JellyShapes, Names.CookieSauce,
        Names.GummyFinale, Names.Vegetables, Names.Poking, Names.Toppings, Names.Shape, Names.JellyFreeze,
        Names.JellyWorms, Names.CookieBake, Names.CookieMixing, Names.CookieRolling, Names.CookieShape,
        Names.FruitFinale, Names.TortillaAssembly, Names.MexicanCutting,
    };

    // The first touch of the hub's state marks the first loading screen of the game.
    private static void EnsureStatic()
    {
        var state = State;
        if (state.Ready) return;
        state.Ready = true;
        GameManager.Instance.LoadingScene = true;
        state.SceneNumber = 0;
    }

    protected override void Start()
    {
        EnsureStatic();
        GameObject.FindOptional("bensound-cute")?.GetComponent<AudioSource>()?.Pause(); // the menu makes the music; a scene started alone has none
        Camera.Main.Aspect = 0.6666667f;
        if (LoadingBar != null) LoadingBar.FillAmount = 0;
        barFilled = false;
        LoadingTime = 0.2f;
        interstitialLoaded = false;
    }

    protected override void Update()
    {
        float f = LoadingBar != null ? LoadingBar.FillAmount : 1f;
        if (f < 1)
        {
            f += LoadingTime * Time.DeltaTime;
            if (LoadingBar != null)
            {
                LoadingBar.FillAmount = f;
                f = LoadingBar.FillAmount; // the image keeps it within 0..1
            }
            if (f * 100 >= 80 && !interstitialLoaded && SceneNumber != 0)
            {
                interstitialLoaded = true;
                GameManager.Instance.AdsManager++;
                BorvikAds.Show_Interstatial();
            }
        }
        else if (!barFilled)
        {
            barFilled = true;
            StartCoroutine(goToNextScene());
        }
        if (percentageText != null) percentageText.Value = (f * 100).ToString("F0", CultureInfo.InvariantCulture);
    }

    private IEnumerator goToNextScene()
    {
        yield return new WaitForSeconds(0.12f);
        Sounds.PlayOptional("bensound-cute");
        GameManager.Instance.LoadingScene = false;
        var name = TargetScene(SceneNumber);
        if (name != null) SceneManager.LoadScene(name);
    }

    /// <summary>The scene a number names, applying the cleaning rule to 3 (which counts the pass).</summary>
    public static string? TargetScene(int number)
    {
        var name = PeekTarget(number);
        if (number == 3) Prefs.SetInt("Clean", NextPass());
        return name;
    }

    /// <summary>The scene a number will name, without counting the pass (for showing what comes next).</summary>
    public static string? PeekTarget(int number)
    {
        if (number < 0 || number >= SceneNames.Length) return null;
        if (number != 3) return SceneNames[number];
        int clean = NextPass();
        return clean == 25 || clean > 35 ? Names.Cleaning : Names.ClassicMix;
    }

    // The count stops at the top instead of wrapping to a negative number.
    private static int NextPass()
    {
        int clean = Prefs.GetInt("Clean");
        return clean < int.MaxValue ? clean + 1 : clean;
    }
}
