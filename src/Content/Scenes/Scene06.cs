using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The table: the baked pizza slides in, the child lays ketchup, juice and a tissue from the
/// picker bar, and after Next every tap takes a bite until the final buttons come.
/// </summary>
public static class Scene06
{
    public const string Name = "Scene-06";

    /// <summary>Every ketchup, juice and tissue look, by the index its choice button passes.</summary>
    public static readonly string[] Choices =
    {
        "eating/ketchup", "eating/mustard", "eating/mayo",
        "eating/juice-orange", "eating/juice-apple", "eating/juice-berry",
        "eating/tissue", "eating/tissue-pink", "eating/tissue-yellow",
    };

    /// <summary>
    /// Where the eating hand waits between bites: its fingertip (0.5, 0.43) just below and right
    /// of the pizza's middle, on the pizza whatever shape it was cut. The spot the eating
    /// scenes share, (0, 3), put this hand's fingertip on the tablecloth above the pizza.
    /// </summary>
    public static readonly Vector3 HandRest = new(0.92f, -0.17f, 0);

    /// <summary>
    /// Where Next lands: up on the wall to the right of the window, clear of the pizza whatever
    /// its shape (beside it, the button covered the star's arm and the heart's lobe). It hops
    /// in low, so no part of it leaves the window on the way.
    /// </summary>
    public static readonly Vector3 NextAt = new(2.55f, 3.9f, 0);
    public const float NextHop = 0.3f;

    public const int ItemOrder = 30;
    public const int GlassOrder = ItemOrder + 1;
    public const int BarOrder = 60;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        if (GameObject.FindOptional("Bear") == null) TablePizza.Build(b);

        var bg = b.Background("eating/table-background");
        var bgCollider = bg.GameObject.AddComponent<BoxCollider>();
        bgCollider.Size = new Vector3(6.7f, 10f, BoxCollider.DrawnDepth);
        bgCollider.Enabled = false; // the bites start with Next
        bg.GameObject.AddComponent<EatScript>().HandHome = HandRest;
        bg.GameObject.AddComponent<FinalScene>().Enabled = false;

        var controller = b.Object("SceneTapToEat");
        var eat = controller.AddComponent<SceneTapToEat>();
        controller.AddComponent<BiteReady>();
        eat.SoundOne = feedback.SoundOne;
        eat.topping1 = Choices.Select(Art.Get).ToArray();
        eat.NextAt = NextAt;
        eat.NextHop = NextHop;

        var eating = Meal.Bites(b);
        Table(b);
        var pickers = Pickers(b, controller);
        eat.Pannel = pickers.Panels;

        var next = b.Sprite("nextLvl", "shared/button-next", 4.6f, 0.7f, order: 70);
        next.Pressable();
        next.Tap(controller, nameof(SceneTapToEat.Next));
        next.GameObject.Pulse(1.1f, 0.6f);

        // up on the wall, above the pizza it points to, so it covers no slice
        var hint = b.Sprite("text", "eating/tap-hint", 0, 4.1f, order: 65, scale: 0.8f);
        hint.Enabled = false;
        var particle = b.Object("Particle");
        b.Stars("Celebrate", new Vector3(0.2f, 0.8f, 0), particle.Transform);

        var final = Meal.FinalButtons(b, controller, -3.6f, 100);
        StallSteps(b, eat, bgCollider, pickers, eating.Hand, next.GameObject, final);
    }

    // Stuck: open the ketchup, then the juice, then Next; then a bite of the pizza, until the
    // final buttons are in.
    private static void StallSteps(SceneBuilder b, SceneTapToEat eat, BoxCollider table, Pickings pickers, GameObject eatHand,
        GameObject next, GameObject finalButtons)
    {
        var stall = b.StallHint(pickers.Arrow, eatHand);
        stall.Tap(pickers.Ketchup, () => !eat.two, "ketchup");
        stall.Tap(pickers.Juice, () => !eat.three, "juice");
        stall.Tap(next, name: "next");
        var final = finalButtons.Transform;
        stall.Add(new StallHint.Step
        {
            Kind = StallHint.Kind.Tap, Item = table.GameObject,
            // The pizza may come from the scene before (or be made here), so it is asked for as the hint shows.
            From = () => GameObject.FindOptional("Bear") is { } pizza ? pizza.Transform.Position with { Z = 0 } : null,
            Useful = () => table.Enabled && final.LocalScale.X == 0,
            Name = "a bite",
        });
    }

    // The holders start with one thing each; the templates wait where new things appear.
    private static void Table(SceneBuilder b)
    {
        // The glass stands on the tissue (drawn over it), rather than the tissue lying across the glass.
        Holder(b, "KetchupGame", "eating/ketchup", new Vector3(-2.12f, -2.09f, 0));
        Holder(b, "JuiceGame", "eating/juice-glass-empty", new Vector3(2f, -2.09f, 0), GlassOrder);
        Holder(b, "TissueGame", "eating/tissue", new Vector3(2.35f, -2.63f, 0));
        Template(b, "a1", new Vector3(-1.5f, -4.2f, 0));
        Template(b, "a2", new Vector3(1.5f, -4.2f, 0), GlassOrder);

        var ketchupFx = b.Sparkles("par5", new Vector3(-2.12f, -2.09f, 0));
        ketchupFx.GameObject.AddSound("squish");
        var juiceFx = b.Sparkles("par6", new Vector3(2f, -2.09f, 0));
        juiceFx.GameObject.AddSound("slurp");
    }

    private static void Holder(SceneBuilder b, string name, string art, Vector3 at, int order = ItemOrder)
    {
        var holder = b.Object(name);
        b.Sprite(name + " item", art, at, order, holder.Transform, 0.75f);
    }

    private static void Template(SceneBuilder b, string name, Vector3 at, int order = ItemOrder)
    {
        var r = b.Sprite(name, null, at, order);
        r.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
    }

    /// <summary>The picker panels (0: the bar with ketchup, juice and tissue; 1: the ketchup looks; 2: the juice looks),
    /// the bar's ketchup and juice buttons and the hand that points at them.</summary>
    private sealed record Pickings(GameObject[] Panels, GameObject Ketchup, GameObject Juice, GameObject Arrow);

    private static Pickings Pickers(SceneBuilder b, GameObject controller)
    {
        var container = b.Object("Pickers");
        var bar = b.Sprite("PickerBar", "eating/picker-bar", 0, -4.2f, BarOrder, container.Transform);
        var ketchupIcon = Button(b, "icon-ketchup", -1.7f, bar.Transform, controller, nameof(SceneTapToEat.Ketchup));
        var juiceIcon = Button(b, "icon-juice", 0f, bar.Transform, controller, nameof(SceneTapToEat.Juice));
        // The table starts with the white tissue; each tap lays the next one: pink, yellow, white again.
        var tissue = Button(b, "icon-tissue", 1.7f, bar.Transform, controller, nameof(SceneTapToEat.SelectTissue), 7);
        tissue.GameObject.With<ItemCycle>(c => c.Items = new[] { 7, 8, 6 });

        var ketchup = ChoicePanel(b, "KetchupChoices", container, controller, nameof(SceneTapToEat.SelectKetchup), 0);
        var juice = ChoicePanel(b, "JuiceChoices", container, controller, nameof(SceneTapToEat.SelectJuice), 3);

        var arrow = b.Sprite("arrow", "shared/hand-pointer", -1.3f, -3.5f, order: 90, scale: 0.8f);
        arrow.GameObject.Bob(new Vector3(-0.2f, 0.2f, 0), 0.5f);
        return new Pickings(new[] { bar.GameObject, ketchup, juice }, ketchupIcon.GameObject, juiceIcon.GameObject, arrow.GameObject);
    }

    private static GameObject ChoicePanel(SceneBuilder b, string name, GameObject container, GameObject controller, string message, int first)
    {
        var panel = b.Sprite(name, "eating/choice-panel", 0, -3.9f, BarOrder, container.Transform);
        for (int i = 0; i < 3; i++)
        {
            var slot = b.Sprite("Slot " + (first + i), "eating/choice-button", -1.7f + 1.7f * i, 0, BarOrder + 1, panel.Transform);
            var look = b.Sprite("Look", Choices[first + i], Vector3.Zero, BarOrder + 2, slot.Transform, 0.45f);
            slot.Pressable();
            slot.Tap(controller, message, first + i);
            _ = look;
        }
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static SpriteButton Button(SceneBuilder b, string icon, float x, Transform parent, GameObject controller, string message, int item = 0)
    {
        var r = b.Sprite(icon, "eating/" + icon, x, 0.05f, BarOrder + 1, parent);
        r.Pressable();
        return r.Tap(controller, message, item);
    }
}
