using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The beats the microwave, the freezer and the fridge share once the dish is in: the
/// appliance comes forward and hums while it pulses (1.4 s, then 30 pulses of 0.3 s: the bell
/// rings 10.4 s after the door closed), the button wakes with a hand on it, and when pressed
/// the dish comes out to the front of the screen and the appliance steps back.
/// </summary>
internal static class ApplianceCycle
{
    public const string Appliance = "Micro";
    public const string Dish = "Bowl";
    public const string PickUpSound = "Slim (1)";
    public const string HumSound = "Slim (2)";
    public const string BellSound = "Slim (3)";
    /// <summary>The light inside, on while the appliance works (a scene may leave it out).</summary>
    public const string Light = "Micro-light";

    public const float ComeForwardDelay = 0.4f;
    public const float ComeForwardTime = 1f;
    public const float PulseDelay = 1.4f;
    public const float PulseTime = 0.3f;
    public const int Pulses = 30;
    /// <summary>From the door closing to the bell.</summary>
    public const float HumSeconds = PulseDelay + Pulses * PulseTime;

    public static readonly Vector3 ForwardScale = new(1.2f, 1.2f, 0);
    public static readonly Vector3 ForwardAt = new(0, 0.68f, 0);
    public static readonly Vector3 PulseScale = new(1.1f, 1.1f, 0);
    public static readonly Vector3 BackAt = new(0.78f, 1.74f, 0);
    public static readonly Vector3 BackScale = new(0.8f, 0.8f, 0);
    public const float NextX = 2f;
    public const float NextDelay = 3f;
    public const float LeaveX = 10f;
    public const float LeaveDelay = 2f;

    // Every step is handed the scene objects of the component that runs it: each looks its
    // objects up once and keeps them.

    /// <summary>The appliance's door: its first child.</summary>
    public static Transform Door(NamedObjects scene) => scene.Find(Appliance)!.Transform.GetChild(0);

    public static void Particles(NamedObjects scene, string name, bool play)
    {
        if (scene.Find<ParticleSystem>(name) is not { } p) return;
        if (play) p.Play();
        else p.Stop();
    }

    public static void ShowSprite(NamedObjects scene, string name, bool shown)
    {
        if (scene.Find<SpriteRenderer>(name) is { } r) r.Enabled = shown;
    }

    /// <summary>Shows look <paramref name="i"/> of a two-look list (closed, open) on the object; a missing look keeps the picture.</summary>
    public static void ShowLook(GameObject go, Sprite[]? looks, int i)
    {
        if (looks != null && i < looks.Length && looks[i] != null && go.GetComponent<SpriteRenderer>() is { } r) r.Sprite = looks[i];
    }

    /// <summary>The appliance grows towards the child after the door has closed.</summary>
    public static void ComeForward(Transform appliance)
    {
        appliance.ScaleTo(ForwardScale, ComeForwardTime).Delay(ComeForwardDelay);
        appliance.MoveTo(ForwardAt, ComeForwardTime).Delay(ComeForwardDelay);
    }

    /// <summary>
    /// The appliance breathes while it works and its light ("Micro-light", when the scene has
    /// one) is on; <paramref name="ready"/> runs at the end.
    /// </summary>
    public static Tween Pulse(NamedObjects scene, Transform appliance, Action ready)
    {
        ShowSprite(scene, Light, true);
        return appliance.ScaleTo(PulseScale, PulseTime).Delay(PulseDelay).Loops(Pulses, LoopType.Yoyo).OnComplete(ready);
    }

    /// <summary>
    /// The bell: the hum stops, the pressable part wakes up and the second hand points at it.
    /// It shows in its full colours from now on (a scene may dim it while it sleeps).
    /// </summary>
    public static void Ready(NamedObjects scene, GameObject pressable)
    {
        if (pressable.GetComponent<SpriteRenderer>() is { } look) look.Color = Color.White;
        scene.Play(BellSound);
        scene.Stop(HumSound);
        ShowSprite(scene, Light, false);
        foreach (var c in pressable.GetComponents<Collider>()) c.Enabled = true;
        ShowSprite(scene, "hand1", true);
    }

    /// <summary>The press is taken once: the button and its collider go to sleep and the hand goes.</summary>
    public static void Disarm(NamedObjects scene, GameObject pressable)
    {
        if (pressable.GetComponent<SpriteButton>() is { } button) button.Enabled = false;
        foreach (var c in pressable.GetComponents<Collider>()) c.Enabled = false;
        ShowSprite(scene, "hand1", false);
    }

    /// <summary>The dish is carried to the front of the screen (it rides with the camera from now on).</summary>
    public static void TakeOut(NamedObjects scene, Vector3 to)
    {
        var dish = scene.Find(Dish)!.Transform;
        dish.SetParent(scene.Find("KelvoCamera")!.Transform, true);
        dish.MoveTo(to, 1f).Ease(Ease.OutBack);
    }

    public static void StepBack(Transform appliance)
    {
        appliance.MoveTo(BackAt, 1f);
        appliance.ScaleTo(BackScale, 1f);
    }

    /// <summary>The Next button slides in three seconds after the press.</summary>
    public static Tween BringNext(NamedObjects scene) => scene.Find("NextBtn")!.Transform.MoveX(NextX, 1f).Delay(NextDelay);

    /// <summary>The appliance leaves to the right; <paramref name="then"/> (the cheer) runs when it is gone.</summary>
    public static void Leave(Transform appliance, Action then) =>
        appliance.MoveX(LeaveX, 1f).Delay(LeaveDelay).Ease(Ease.InBack).OnComplete(then);

    public static void NextThroughHub(int sceneCall)
    {
        LoadingScene.SceneNumber = sceneCall;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
