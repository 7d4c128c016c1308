/*
 * Builds the scene in which the appliance tests run and gives short lookups for what they read.
 * Start is the way in, as the constructor is private: it lays out what the kinds share, adds the
 * appliance, its controller and the matching drag on the dish, and returns a kitchen holding the
 * running engine. The static lookups search by name at the moment of the call, so they need a
 * started scene. Several also go by child index, so the order in which Start creates children
 * matters.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cooking;

/// <summary>
/// Pressable and Start handle Fridge in their default branch, so a new kind would be built as a
/// fridge until it gets a case in both.
/// </summary>
public enum ApplianceKind { Microwave, Freezer, Fridge }

/// <summary>
/// A bare kitchen for one appliance: a 3 x 3 appliance outline on (0, 1) (x -1.5..1.5,
/// y -0.5..2.5) with its door, the 1 x 1 dish on (0, -3.5) carrying the appliance's drag, the
/// pressable part (the microwave's button, the freezer itself, the fridge) asleep, and the
/// hands, effects, sounds, camera object and Next button the cycle looks up. Pictures are
/// plain named sprites.
/// </summary>
internal sealed class ApplianceKitchen
{
    public static readonly Vector3 DishAt = new(0, -3.5f, 0);
    public static readonly Vector3 Inside = new(0, 1, 0);
    public static readonly Vector3 ButtonAt = new(2.5f, -1.5f, 0);
    public static readonly Vector3 NextStart = new(5, -4, 0);

    public static readonly Sprite Food = Picture("food", 1, 1);
    public static readonly Sprite Done = Picture("done", 1, 1);
    public static readonly Sprite Closed = Picture("closed", 3, 3);
    public static readonly Sprite Opened = Picture("opened", 3, 3);
    public static readonly Sprite DoorOpened = Picture("door-opened", 3, 3);
    /// <summary>
    /// Indexed by dough shape, 0 round and 1 heart; Chilled keeps the same order, so shape 1 goes
    /// from raw-heart to chilled-heart.
    /// </summary>
    public static readonly Sprite[] Raw = { Picture("raw-round", 1, 1), Picture("raw-heart", 1, 1) };
    public static readonly Sprite[] Chilled = { Picture("chilled-round", 1, 1), Picture("chilled-heart", 1, 1) };

    private ApplianceKitchen(ApplianceKind kind, Engine engine) => (Kind, Engine) = (kind, engine);

    public ApplianceKind Kind { get; }
    public Engine Engine { get; }
    /// <summary>
    /// Makes a new Pointer at each read; to go on with a drag, keep the one that Press or CarryTo
    /// returns.
    /// </summary>
    public Pointer Finger => new(Engine);

    public static GameObject? Find(string name) => GameObject.Find(name);
    /// <summary>
    /// Works for the microwave and freezer, where the door is the first child of Micro; the
    /// fridge's Micro is built without children.
    /// </summary>
    public static Transform Door => Find("Micro")!.Transform.GetChild(0);
    public static GameObject Dish => Find("Bowl")!;
    /// <summary>
    /// Child 1 is the food, because Start creates the rim before it.
    /// </summary>
    public static SpriteRenderer FoodLook => Dish.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!;
    public static int Plays(string name) => Find(name)!.GetComponent<AudioSource>()!.State.PlayId;
    public static bool Sounding(string name) => Find(name)!.GetComponent<AudioSource>()!.IsPlaying;
    public static bool Shown(string name) => Find(name)!.GetComponent<SpriteRenderer>()!.Enabled;
    /// <summary>
    /// Adds up the eight sources, so one cheer raises the total by one whichever of them plays it.
    /// </summary>
    public static int Cheers => Find("Praise")!.GetComponents<AudioSource>().Sum(s => s.State.PlayId);

    /// <summary>What the child presses once the bell has rung.</summary>
    public GameObject Pressable => Kind switch
    {
        ApplianceKind.Microwave => Find("Micro-button")!,
        ApplianceKind.Freezer => Find("Micro")!,
        _ => Find("bg")!.Transform.GetChild(0).GameObject,
    };

    public Vector3 PressAt => Kind == ApplianceKind.Microwave ? ButtonAt : Pressable.Transform.Position;

    public static ApplianceKitchen Start(ApplianceKind kind, int doughShape = 0)
    {
        var engine = TestWorld.Start(b =>
        {
            // Written on every start, the default 0 included, so a shape chosen by an earlier test
            // cannot carry over. It is set before the components are added, ready for those that
            // read it as they start.
            GameManager.Instance.pizzaDough = doughShape;
            var clip = new AudioClip("s", new float[44100 * 2]);
            foreach (var name in new[] { "Slim (1)", "Slim (2)", "Slim (3)" })
            {
                var s = b.Object(name).AddComponent<AudioSource>();
                s.Clip = clip;
                // The hum loops, so it falls silent because something stopped it and not because
                // the clip ran out; the check at the bell relies on that.
                s.Loop = name == "Slim (2)";
            }
            var praise = b.Object("Praise");
            var cheers = Enumerable.Range(0, 8).Select(_ => praise.AddComponent<AudioSource>()).ToArray();
            foreach (var c in cheers) c.Clip = clip;
            b.Object("smoke2").AddComponent<ParticleSystem>();
            b.Object("TaskParticles").AddComponent<ParticleSystem>();
            b.Object("hand").AddComponent<SpriteRenderer>().Sprite = Picture("hand", 1, 1);
            var hand1 = b.Object("hand1").AddComponent<SpriteRenderer>();
            hand1.Sprite = Picture("hand1", 1, 1);
            // Hidden at first, so that seeing it at the bell is the cycle's doing.
            hand1.Enabled = false;
            b.Object("KelvoCamera", null, new Vector3(0, 0, -10));
            b.Object("NextBtn", null, NextStart);
            var controller = b.Object("Controller");

            var dish = b.Object("Bowl", null, DishAt);
            dish.AddComponent<SpriteRenderer>().Sprite = Picture("dish", 1, 1);
            b.Object("rim", dish.Transform);
            b.Object("food", dish.Transform).AddComponent<SpriteRenderer>().Sprite = Food;

            switch (kind)
            {
                case ApplianceKind.Microwave:
                    Appliance(b, new Vector3(Drag4.DoorClosedX, 0, 0), Picture("door", 2, 2));
                    var dial = b.Object("Micro-time", null, new Vector3(2, 3, 0));
                    b.Object("dial hand", dial.Transform);
                    var button = b.Object("Micro-button", null, ButtonAt);
                    button.AddComponent<SpriteRenderer>().Sprite = Picture("button", 1, 1);
                    Asleep(button, controller);
                    controller.AddComponent<MicroWaveScene>().Change = Done;
                    controller.GetComponent<MicroWaveScene>()!.SoundOne = cheers;
                    dish.AddComponent<Drag4>();
                    break;
                case ApplianceKind.Freezer:
                    var freezer = Appliance(b, Drag6.DoorClosedAt, Closed);
                    Asleep(freezer, controller);
                    var f = controller.AddComponent<FreezerScene>();
                    (f.Chnage, f.Chnage1, f.SceneCall, f.SoundOne) = (Done, DoorOpened, 11, cheers);
                    dish.AddComponent<Drag6>().Par = new[] { Closed, Opened };
                    break;
                default:
                    var bg = b.Object("bg");
                    // Must stay the first child of bg, with the frost second: Pressable reads
                    // child 0 and the cycle test reads child 1.
                    var fridge = b.Object("fridge", bg.Transform, Inside);
                    fridge.AddComponent<SpriteRenderer>().Sprite = Closed;
                    Asleep(fridge, controller);
                    var frost = b.Object("frost", bg.Transform, new Vector3(2, 2, 0)).AddComponent<TweenAnimation>();
                    frost.Kind = TweenAnimationKind.Scale;
                    frost.EndValue = new Vector3(2, 2, 1);
                    frost.AutoPlay = false;
                    b.Object("Micro", null, new Vector3(-2, 3, 0));
                    // Starts with a picture that is in neither array, so a later match with Raw
                    // shows that the scene replaced it.
                    b.Object("Dough (2)", null, new Vector3(-2, -2, 0)).AddComponent<SpriteRenderer>().Sprite = Picture("plain", 1, 1);
                    var fruit = controller.AddComponent<FruitPizzaScene>();
                    (fruit.Chnage1, fruit.SceneCall, fruit.SoundOne, fruit.PizzaDough, fruit.PizzaDough1) = (Opened, 24, cheers, Raw, Chilled);
                    dish.AddComponent<FruitPizzaDrag>().Par = new[] { Closed, Opened };
                    break;
            }
        });
        return new ApplianceKitchen(kind, engine);
    }

    /// <summary>Presses the dish and carries its middle to a point, one drag step.</summary>
    public Pointer CarryTo(Vector3 to) => Finger.Press(DishAt.X, DishAt.Y).DragTo(to.X, to.Y);

    private static GameObject Appliance(SceneBuilder b, Vector3 doorAt, Sprite look)
    {
        var micro = b.Object("Micro", null, Inside);
        micro.AddComponent<SpriteRenderer>().Sprite = look;
        b.Object("door", micro.Transform, doorAt).AddComponent<SpriteRenderer>().Sprite = Picture("door", 2, 2);
        return micro;
    }

    // A press button to "Open" whose collider is off until the bell.
    private static void Asleep(GameObject pressable, GameObject controller)
    {
        // Added before the collider is looked up, so a collider that comes with the button is the
        // one switched off; a box is added when there is none.
        var button = pressable.AddComponent<SpriteButton>();
        button.TargetObject = controller;
        button.ReleaseMessage = "Open";
        (pressable.GetComponent<Collider>() ?? pressable.AddComponent<BoxCollider2D>()).Enabled = false;
    }

    /// <summary>
    /// Takes the size in world units and turns it into pixels, so a 1 x 1 picture covers one unit
    /// at scale 1.
    /// </summary>
    private static Sprite Picture(string name, float w, float h) =>
        new(name, name + ".svg", new Vector2(w, h) * Sprite.ReferencePixelsPerUnit);
}
