using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Decides when the box is wrapped: small hidden checkpoints (tagged "bee", under
/// "Colliders" with this counter) lie over the box; each one the finger passes over is used
/// up and the hint hand goes. The 25th finishes the wrapping: the cover and the paper
/// stamps go, the fanfare and glitter play, and the ribbon and sticker icons wake up.
/// The box scene switches it on with the first design, so rubbing the bare box counts nothing.
/// </summary>
public sealed class RayCastCount1 : Component
{
    public const int Needed = 25;
    public const float RayLength = 100f;

    // The hint hand goes at every checkpoint the finger passes, so it is kept once found.
    [NonSerialized] private readonly NamedObject _hand = new("hand");

    protected override void FixedUpdate()
    {
        var gm = GameManager.Instance;
        if (!Input.GetMouseButton(0)) return;
        if (!Physics.Raycast(Camera.Main.ScreenPointToRay(Input.MousePosition), out var hit, RayLength)) return;
        if (hit.GameObject is not { } checkpoint || !checkpoint.CompareTag("bee")) return;

        Destroy(hit.Collider);
        if (_hand.Get<SpriteRenderer>() is { } hand) hand.Enabled = false;
        if (gm.CountRay == Needed - 1) Wrapped(gm);
        gm.CountRay += 1;
        Destroy(checkpoint);
    }

    private static void Wrapped(GameManager gm)
    {
        gm.Box = false;
        gm.CountRay = 0;
        Remove("box-1 (3)");
        Sounds.Play("par5");
        GameObject.Find("Gli")?.GetComponent<ParticleSystem>()?.Play();
        Remove("Colliders");
        Remove(RaycastCheck1.Parent);
        Remove("Nodel");
        foreach (var name in new[] { "ribon icon", "stickers icon" })
        {
            var icon = GameObject.Find(name);
            if (icon == null) continue;
            if (icon.GetComponent<BoxCollider2D>() is { } c) c.Enabled = true;
            icon.GetComponent<TweenAnimation>()?.Play();
            // Awake now: in full colour (the scene shows sleeping icons faint).
            if (icon.GetComponent<SpriteRenderer>() is { } look) look.FadeTo(1f, 0.3f);
        }
        if (GameObject.Find("box-icon")?.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
        // The next step is the ribbon: a hand points at its icon until it is opened.
        SceneBox.Hint(SceneBox.RibbonHint, true);
    }

    private static void Remove(string name)
    {
        if (GameObject.Find(name) is { } go) GameObject.Destroy(go);
    }
}
