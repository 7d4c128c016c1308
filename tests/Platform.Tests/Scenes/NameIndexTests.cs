using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Scenes;

/// <summary>
/// A lookup by name reads each scene's name index; whatever happens to the objects, it must
/// give exactly what walking the trees gives (the first active, live object, parents before
/// children, active scene, then the scene being built, then the kept objects).
/// </summary>
public class NameIndexTests
{
    private static readonly string[] Names = { "Pan", "Bowl", "Spoon", "Cup", "Lid" };

    private static void AgreesWithTheWalk(Engine engine, string when)
    {
        foreach (var name in Names)
        {
            var walked = engine.FindOptionalByWalk(name);
            var indexed = engine.FindOptional(name);
            Assert.True(ReferenceEquals(walked, indexed),
                $"{when}: \"{name}\" walks to {Describe(walked)} but the index gives {Describe(indexed)}");
        }
    }

    private static string Describe(GameObject? go) => go == null ? "nothing" : $"#{go.Id} in \"{go.Scene?.Name}\"";

    // One random change to the world: make, rename, move, switch off or on, reorder, copy, keep or remove.
    private static string Change(Engine engine, Random dice, List<GameObject> made, GameObject template)
    {
        var live = made.Where(g => !g.IsDestroyed && !g.IsDestroyPending).ToList();
        GameObject Any() => live[dice.Next(live.Count)];
        string Name() => Names[dice.Next(Names.Length)];
        int what = live.Count == 0 ? 0 : dice.Next(9);
        switch (what)
        {
            case 0:
                var go = new GameObject(Name());
                if (live.Count > 0 && dice.Next(2) == 0) go.Transform.SetParent(Any().Transform);
                made.Add(go);
                return "make";
            case 1:
                Any().Name = Name();
                return "rename";
            case 2:
                var child = Any();
                var parent = dice.Next(4) == 0 ? null : Any();
                if (parent != null && (parent == child || parent.Transform.IsChildOf(child.Transform))) return "no move";
                child.Transform.SetParent(parent?.Transform);
                return "move";
            case 3:
                var flip = Any();
                flip.SetActive(!flip.ActiveSelf);
                return "switch";
            case 4:
                Any().Transform.SetSiblingIndex(dice.Next(3));
                return "reorder";
            case 5:
                var copy = dice.Next(2) == 0 ? EngineObject.Instantiate(template) : EngineObject.Instantiate(template, Any().Transform);
                copy.Name = Name();
                made.Add(copy);
                made.AddRange(copy.Transform.Children.Select(c => c.GameObject));
                return "copy";
            case 6:
                EngineObject.DontDestroyOnLoad(Any());
                return "keep";
            case 7:
                EngineObject.Destroy(Any());
                engine.Step(1 / 60f);
                return "destroy";
            default:
                engine.LoadScene(dice.Next(2) == 0 ? "Kitchen" : "Garden");
                engine.Step(1 / 60f);
                return "load";
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_trees_find_what_the_walk_finds_after_every_change(int seed)
    {
        var dice = new Random(seed);
        var made = new List<GameObject>();
        var mismatches = new List<string>();
        Engine engine = null!; // set just below, before the first scene is built
        // Each scene's builder makes a few objects of its own and checks the lookups as it goes,
        // so the scene being built is covered too.
        void Build(SceneBuilder b)
        {
            for (int i = 0; i < 4; i++)
            {
                var go = new GameObject(Names[dice.Next(Names.Length)]);
                if (i > 0 && dice.Next(2) == 0) go.Transform.SetParent(made[^1].Transform);
                made.Add(go);
                foreach (var name in Names)
                    if (!ReferenceEquals(engine.FindOptional(name), engine.FindOptionalByWalk(name))) mismatches.Add($"building: \"{name}\"");
            }
        }
        engine = TestWorld.With(("Kitchen", Build), ("Garden", Build));
        engine.Boot("Kitchen");
        var template = GameObject.CreateTemplate("Lid");
        new GameObject("Spoon").Transform.SetParent(template.Transform);
        new GameObject("Cup").Transform.SetParent(template.Transform);
        AgreesWithTheWalk(engine, "at the start");

        for (int step = 0; step < 400; step++)
        {
            var change = Change(engine, dice, made, template);
            AgreesWithTheWalk(engine, $"after change {step} ({change})");
        }
        Assert.Empty(mismatches);
    }

    [Fact]
    public void The_first_in_tree_order_wins_whatever_order_the_objects_were_made_or_named_in()
    {
        var engine = TestWorld.Empty();
        var late = new GameObject("Late");
        var early = new GameObject("Early");
        var deep = new GameObject("Deep");
        deep.Transform.SetParent(early.Transform);
        late.Name = "Pan";
        deep.Name = "Pan";
        Assert.Same(late, GameObject.Find("Pan")); // a root made earlier comes before a child of a later root

        late.SetActive(false);
        Assert.Same(deep, GameObject.Find("Pan"));
        early.Name = "Pan";
        Assert.Same(early, GameObject.Find("Pan")); // the parent comes before its child

        early.SetActive(false); // the child goes out with its parent
        Assert.Null(GameObject.Find("Pan"));
        deep.Transform.SetParent(null);
        Assert.Same(deep, GameObject.Find("Pan"));

        EngineObject.Destroy(deep);
        Assert.Same(deep, GameObject.Find("Pan")); // removal comes at the end of the frame
        engine.Step(1 / 60f);
        Assert.Null(GameObject.Find("Pan"));
    }
}
