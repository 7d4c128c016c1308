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
        ShowCornerHome(false);
        Slide("RestBtn", new Vector3(-5, -3, 0), 0.1f, 1.5f);
        Slide("Home", new Vector3(-3, -0.6f, 0), 1, 2.5f);
        Slide("Rate", new Vector3(-2, -0.6f, 0), 1, 3);
        Slide("Back", new Vector3(-4, -0.6f, 0), 1, 3.5f);
        Slide("Forward", new Vector3(-1, -0.6f, 0), 1, 3.5f);
    }

    /// <summary>Stretch again from the start: the bar empties and the hands come back to life.</summary>
    public void ResetItems()
    {
        GameObject.Find("RestBtn")?.Transform.LocalMoveTo(new Vector3(0, -13, 0), 0.1f);
        GameObject.Find("MBMix1")?.Transform.ScaleTo(0.5f, 0.5f);
        GameObject.Find("MBMix3")?.Transform.ScaleTo(0.5f, 0.5f);
        var left = GameObject.Find(DragBounds1.LeftHand);
        var right = GameObject.Find(DragBounds1.RightHand);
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
        GameObject.Find("InnerBar")?.GetComponent<Image>()?.FillTo(0, 0.1f);
        // The given-way dough goes too, so the halves show again.
        if (GameObject.Find("MBMix5") is { } given)
            foreach (var child in given.Transform.Children)
                if (child.GameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
    }

    protected override void OnDestroy() => ShowCornerHome(true);

    private static void ShowCornerHome(bool shown)
    {
        if (GameObject.Find("HOMEBTN") is not { } home) return;
        foreach (var r in home.GetComponentsInChildren<SpriteRenderer>(true)) r.Enabled = shown;
        foreach (var c in home.GetComponentsInChildren<Collider>(true)) c.Enabled = shown;
    }

    public void Home() => SceneManager.LoadScene("TovoScene1");

    public void Back() => SceneManager.LoadScene("VeskSelection");

    public void NextActivity() => SceneManager.LoadScene("TovoScene11stick");

    /// <summary>The game's own page in the store.</summary>
    public void Rate() => Engine.App.OpenNamedPage(AppServices.StorePage);

    public void RE() => Rate();

    public void R() => SceneManager.LoadScene(BuildOrder.ClassicMix);

    public void H() => SceneManager.LoadScene(BuildOrder.Selection);

    private static void Slide(string name, Vector3 to, float duration, float delay) =>
        GameObject.Find(name)?.Transform.LocalMoveTo(to, duration).Delay(delay);
}
