using System.Numerics;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// The assembly table played by a child: on each tortilla, sauce drawn round and across,
/// the cheese rubbed on the grater (following it as it bobs) until the shreds cover it, and
/// three spoonfuls of filling; then three toppings and a few taps of each, Next, the bake,
/// a ring of bites and the final buttons.
/// </summary>
public static class MexicanPizzaScene03Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        BuildPizza(p);
        Bake(p);
        Eat(p);
    }

    /// <summary>Both tortillas dressed, toppings on, Next pressed.</summary>
    public static void BuildPizza(VirtualPlayer p)
    {
        p.WaitForScene(TortillaAssemblyScene.Name);
        p.Wait(0.5f);
        Track(p, CheeseDrag.Block1, "chesse-ginder", "spoon", "bowl");
        var top = Lookup.Must("Bread1");
        p.WaitUntil(() => (top.Transform.Position - CheeseDrag.SecondTortillaAt).Length() < 0.01f, 5, "the top tortilla on");
        Track(p, CheeseDrag.Block2, "chesse-ginder1", "spoon1", "bowl1");
        Toppings(p);
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2.48f) < 0.01f, 15, "the Next button");
        p.Picture("toppings");
        p.Tap("NextBtn");
    }

    public static void Track(VirtualPlayer p, string block, string grater, string spoon, string bowl)
    {
        Sauce(p);
        Grate(p, block, grater);
        for (int scoop = 0; scoop < 3; scoop++) Spoon(p, spoon, bowl);
    }

    /// <summary>Round the tortilla and across it with the bottle's nozzle until the sauce is done.</summary>
    public static void Sauce(VirtualPlayer p)
    {
        var tool = Lookup.Must(DragDrop2D.ToolName);
        p.WaitUntil(() => !p.Engine.Tweens.IsTweening(tool.Transform), 3, "the sauce bottle");
        p.Press(tool.Transform.Position);
        var centre = TortillaAssemblyScene.PlateAt - TortillaAssemblyScene.Nozzle;
        for (int lap = 0; lap < 3 && Spreading(tool); lap++)
        {
            for (int k = 0; k <= 8 && Spreading(tool); k++)
            {
                float a = k * MathF.Tau / 8 + lap * 0.3f;
                p.DragTo(centre + new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * 0.85f, 8);
            }
            p.DragTo(centre + new Vector3(-0.7f, 0, 0), 8);
            p.DragTo(centre + new Vector3(0.7f, 0, 0), 10);
        }
        p.Release();
        p.WaitUntil(() => !Spreading(tool), 1, "the sauce to be done");
    }

    private static bool Spreading(GameObject tool) => tool.GetComponent<DragDrop2D1>() is { IsDestroyPending: false };

    /// <summary>The cheese over the grater, held there (following the grater's bob) until the shreds cover the tortilla.</summary>
    public static void Grate(VirtualPlayer p, string block, string graterName)
    {
        var cheese = Lookup.Must(block);
        var grater = Lookup.Must(graterName);
        p.WaitUntil(() => (cheese.Transform.Position - new Vector3(-2, -1, 0)).Length() < 0.01f
            && MathF.Abs(grater.Transform.Position.Y - 2.98f) < 0.01f, 5, "the cheese and the grater");
        p.Press(cheese.Transform.Position);
        p.DragTo(grater.Transform.Position, 20);
        for (int i = 0; i < 600 && cheese.GetComponent<CheeseDrag>() is { IsDestroyPending: false }; i++)
        {
            p.DragTo(grater.Transform.Position, 1);
            if (i == 60) p.Picture("grating");
        }
        p.Release();
    }

    /// <summary>One spoonful from the bowl onto the plate, then waits for the spoon to come back (or go).</summary>
    public static void Spoon(VirtualPlayer p, string spoonName, string bowlName)
    {
        var spoon = Lookup.Must(spoonName);
        p.WaitUntil(() => spoon.GetComponent<CheeseDrag>() is { IsDestroyPending: false } && !p.Engine.Tweens.IsTweening(spoon.Transform)
            && MathF.Abs(spoon.Transform.Position.X - 2.49f) < 0.6f, 6, $"{spoonName} ready");
        p.Press(spoon.Transform.Position);
        p.DragTo(TortillaAssemblyScene.PlateAt, 20);
        p.Release();
        p.WaitUntil(() => spoon.IsDestroyed || spoon.GetComponent<CheeseDrag>() is { IsDestroyPending: false }, 4, $"{spoonName} back");
        p.Wait(0.3f);
    }

    /// <summary>Three toppings from the bar, each tapped onto the pizza a few times.</summary>
    public static void Toppings(VirtualPlayer p)
    {
        var bar = GameObject.Find("ToppingBar");
        p.WaitUntil(() => bar != null && bar.ActiveInHierarchy, 5, "the topping bar");
        p.Wait(2.8f); // the bar rolls through its toppings once
        var spots = new[] { new Vector3(-0.7f, 0.5f, 0), new Vector3(0.4f, 0.6f, 0), new Vector3(-0.1f, -0.6f, 0), new Vector3(0.6f, -0.3f, 0) };
        foreach (var topping in new[] { 0, 1, 2 })
        {
            var button = Lookup.Must<UiRect>("Topping" + topping);
            p.TapScreen(button.ScreenRect.Center);
            p.Wait(0.2f);
            foreach (var spot in spots)
            {
                p.Tap(TortillaAssemblyScene.PlateAt + spot + new Vector3(topping * 0.15f, topping * -0.1f, 0));
                p.Wait(0.15f);
            }
        }
    }

    /// <summary>From Next to the meal (about fifteen seconds of baking).</summary>
    public static void Bake(VirtualPlayer p)
    {
        var bg = Lookup.Must("bg");
        var melt = Lookup.Must<SpriteRenderer>("Bread1 melt");
        p.WaitUntil(() => melt.Color.A > 0.2f, 8, "the cheese melting in the oven");
        p.Picture("bake");
        p.WaitUntil(() => bg.GetComponent<Collider>() is { Enabled: true }, 12, "the pizza out of the oven");
    }

    /// <summary>Bites along the right-hand edge of the pizza, then the final buttons.</summary>
    public static void Eat(VirtualPlayer p)
    {
        var pizza = Lookup.Must("tortilla-bread-1").Transform.Position;
        for (int i = 0; i < 4; i++)
        {
            float a = (i - 1.5f) * 0.55f;
            p.Tap(pizza + new Vector3(MathF.Cos(a) * 1.35f, MathF.Sin(a) * 1.35f, 0));
            p.Wait(0.25f);
        }
        var final = Lookup.Must("FinalBtn").Transform;
        p.WaitUntil(() => final.LocalScale.X >= 0.999f, 6, "the final buttons");
        p.Picture("done");
    }
}
