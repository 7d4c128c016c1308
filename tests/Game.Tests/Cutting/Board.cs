using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cutting;

/// <summary>
/// A bare cutting board: the knife at its rest place, the vegetables (the first present one
/// on the board at x 0, the others waiting at x 10), their slice holders, and the sounds,
/// particles, hint hand, Next button and controller the knife looks up. Pictures are plain
/// named sprites: a vegetable's are "NAME" and "NAME-1" to "NAME-5", 2 x 2 units.
/// </summary>
internal sealed class Board
{
    public const float VegetableY = -0.9f;
    public const float WaitingX = 10f;
    public static readonly Vector3 HolderStart = new(0, -2.5f, 0);
    public static readonly Vector3 NextStart = new(5, -4, 0);

    public static readonly Sprite Rest = Picture("knife", 2, 1);
    public static readonly Sprite Held = Picture("knife-held", 1, 2);

    private Board(Engine engine) => Engine = engine;

    public Engine Engine { get; }
    public Pointer Finger => new(Engine);

    public GameObject Knife => GameObject.Find("knife-1")!;
    public static GameObject? Find(string name) => GameObject.Find(name);
    public static string Look(string name) => Find(name)!.GetComponent<SpriteRenderer>()!.Sprite!.Name;
    public static int Plays(string name) => Find(name)!.GetComponent<AudioSource>()!.State.PlayId;

    /// <summary>A board with this knife; the named vegetables are left out of the scene.</summary>
    public static Board Start<TKnife>(string knifeName = "knife-1", params string[] absent) where TKnife : VegetableKnife, new()
    {
        var engine = TestWorld.Start(b =>
        {
            var clip = new AudioClip("chop", new float[4410]);
            b.Object("Cut").AddComponent<AudioSource>().Clip = clip;
            b.Object("Part").AddComponent<AudioSource>().Clip = clip;
            b.Object("flower_partilces").AddComponent<ParticleSystem>();
            b.Object("next", null, NextStart);
            b.Object("hand").AddComponent<SpriteRenderer>().Sprite = Picture("hand", 1, 1);
            b.Object("Cutting").AddComponent<global::PizzaPals.Game.Cutting>().Slice = new[] { Rest, Held };

            bool first = true;
            for (int i = 0; i < VegetableKnife.VegetableNames.Count; i++)
            {
                var name = VegetableKnife.VegetableNames[i];
                var holder = b.Object(VegetableKnife.HolderNames[i], null, HolderStart);
                for (int s = 0; s < 4; s++) b.Object("slice", holder.Transform, new Vector3(s, 0, 0)).Transform.LocalScale = Vector3.Zero;
                if (absent.Contains(name)) continue;
                var veg = b.Object(name, null, new Vector3(first ? 0 : WaitingX, VegetableY, 0));
                first = false;
                veg.AddComponent<SpriteRenderer>().Sprite = Picture(name, 2, 2);
                veg.AddComponent<Objects>().New = Enumerable.Range(0, 6).Select(k => Picture(k == 0 ? name : $"{name}-{k}", 2, 2)).ToArray();
            }

            var knife = b.Object(knifeName, null, VegetableKnife.RestPlace);
            knife.AddComponent<SpriteRenderer>().Sprite = Rest;
            knife.AddComponent<TKnife>();
        });
        engine.Frames(1);
        return new Board(engine);
    }

    /// <summary>Grabs the knife in its middle and pulls it in one step onto the middle of a vegetable: the touch.</summary>
    public Pointer Touch(string vegetable)
    {
        var at = Knife.Transform.Position;
        var onto = Find(vegetable)!.Transform.Position;
        return Finger.Press(at.X, at.Y).DragTo(onto.X, onto.Y);
    }

    public VegetableKnife? KnifeDrag => Knife.GetComponent<VegetableKnife>() is { IsDestroyPending: false } k ? k : null;

    private static Sprite Picture(string name, float w, float h) =>
        new(name, name + ".svg", new Vector2(w, h) * Sprite.ReferencePixelsPerUnit);
}
