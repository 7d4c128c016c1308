using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The stretching scene: starts the power count, cheers ten seconds in, brings in the finale
/// buttons once the dough has given way, and restarts the stretching on request. Home, Back and
/// NextActivity name scenes this game does not have; nothing binds them (loading an unknown
/// scene is only logged).
/// </summary>
public sealed class TovoScene10Stretch : Component
{
    public static readonly Vector3 LeftHandHome = new(-2.15f, -1, 0);
    public static readonly Vector3 RightHandHome = new(2.15f, -1, 0);

    // The scene's named pieces, found the first time the finale or a restart wants them and kept.
    [NonSerialized] private readonly NamedObject _restart = new("RestBtn"), _home = new("Home"), _rate = new("Rate"), _back = new("Back"), _forward = new("Forward");
    [NonSerialized] private readonly NamedObject _leftHalf = new("MBMix3"), _rightHalf = new("MBMix1"), _given = new("MBMix5"), _bar = new("InnerBar");
    [NonSerialized] private readonly NamedObject _leftHand = new(DragBounds1.LeftHand), _rightHand = new(DragBounds1.RightHand);
    [NonSerialized] private readonly NamedObject _cornerHome = new(CornerHome);

    private const string CornerHome = "HOMEBTN";

    protected override void Start() => StartCoroutine(Begin());

    private IEnumerator Begin()
    {
        GameManager1.Instance.countMaxPower = 0;
        yield return new WaitForSeconds(10);
        Sounds.Play("TaskParticles");
    }

    /// <summary>The finale buttons slide in one after another.</summary>
    public void BtnCall()
    {
        // The row brings its own Home: the corner one steps aside until the scene ends.
        ShowCornerHome(_cornerHome.Object, false);
        Slide(_restart, new Vector3(-5, -3, 0), 0.1f, 1.5f);
        Slide(_home, new Vector3(-3, -0.6f, 0), 1, 2.5f);
        Slide(_rate, new Vector3(-2, -0.6f, 0), 1, 3);
        Slide(_back, new Vector3(-4, -0.6f, 0), 1, 3.5f);
        Slide(_forward, new Vector3(-1, -0.6f, 0), 1, 3.5f);
    }

    /// <summary>Stretch again from the start: the bar empties and the hands come back to life.</summary>
    public void ResetItems()
    {
        _restart.Object?.Transform.LocalMoveTo(new Vector3(0, -13, 0), 0.1f);
        _rightHalf.Object?.Transform.ScaleTo(0.5f, 0.5f);
        _leftHalf.Object?.Transform.ScaleTo(0.5f, 0.5f);
        var left = _leftHand.Object;
        var right = _rightHand.Object;
        if (left != null)
        {
            if (left.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
            if (left.GetComponent<DragBounds1>() is { } bounds) bounds.Enabled = true;
            left.Transform.LocalPosition = LeftHandHome;
        }
        if (right != null)
        {
            if (right.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
            right.Transform.LocalPosition = RightHandHome;
        }
        GameManager1.Instance.countMaxPower = 0;
        _bar.Object?.GetComponent<Image>()?.FillTo(0, 0.1f);
        // The given-way dough goes too, so the halves show again.
        if (_given.Object is { } given)
            foreach (var child in given.Transform.Children)
                if (child.GameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
    }

    // The scene is going: asked afresh, as a scene load may be under way.
    protected override void OnDestroy() => ShowCornerHome(GameObject.Find(CornerHome), true);

    private static void ShowCornerHome(GameObject? home, bool shown) => Game.CornerHome.Show(home, shown);

    public void Home() => SceneManager.LoadScene("TovoScene1");

    public void Back() => SceneManager.LoadScene("VeskSelection");

    public void NextActivity() => SceneManager.LoadScene("TovoScene11stick");

    /// <summary>The game's own page in the store.</summary>
    public void Rate() => Engine.App.OpenNamedPage(AppServices.StorePage);

    public void RE() => Rate();

    public void R() => SceneManager.LoadScene(BuildOrder.ClassicMix);

    public void H() => SceneManager.LoadScene(BuildOrder.Selection);

    private static void Slide(NamedObject button, Vector3 to, float duration, float delay) =>
        button.Object?.Transform.LocalMoveTo(to, duration).Delay(delay);
}
