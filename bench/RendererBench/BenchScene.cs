/*
 * Builds the scene that the renderer and a plain SpriteBatch loop are both timed on. The caller
 * picks pictures with Art and hands them to Build, which registers one scene under a name and
 * boots it by that same name. Positions, turns, sizes and most sorting orders come from one seeded
 * random sequence, so equal arguments give the same layout on the same runtime.
 */
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Platform;

namespace PizzaPals.RendererBench;

/// <summary>
/// A busy scene: N sprites scattered over the view with turns, sizes and sorting orders,
/// of them 200 visible only inside two masks (one sorting order, as a pizza's toppings
/// would be), and 50 eight-point lines.
/// </summary>
internal static class BenchScene
{
    /// <summary>
    /// Sprites with an index below this are masked, so a scene of 200 or fewer has no unmasked
    /// ones.
    /// </summary>
    public const int Masked = 200;
    public const int Lines = 50;

    public static Engine Build(int sprites, IReadOnlyList<Sprite> art)
    {
        var registry = new SceneRegistry().Add("Bench", b =>
        {
            // Each draw takes the next number, so adding, dropping or reordering one shifts
            // everything placed after it.
            var random = new Random(7);
            float R(float min, float max) => min + (float)random.NextDouble() * (max - min);
            b.Object("Main Camera", localPosition: new Vector3(0, 0, -10)).AddComponent<Camera>();
            for (int i = 0; i < sprites; i++)
            {
                var go = b.Object($"S{i}", localPosition: new Vector3(R(-3.2f, 3.2f), R(-4.8f, 4.8f), 0));
                go.Transform.LocalEulerAngles = new Vector3(0, 0, R(0, 360));
                float s = R(0.2f, 0.5f);
                go.Transform.LocalScale = new Vector3(s, s, 1);
                var r = go.AddComponent<SpriteRenderer>();
                // Pictures are dealt in turn: with 8, sprite 9 gets the second. An empty list
                // fails here on the remainder.
                r.Sprite = art[i % art.Count];
                if (i < Masked)
                {
                    r.SortingOrder = 10;
                    r.MaskInteraction = MaskInteraction.VisibleInsideMask;
                }
                else r.SortingOrder = random.Next(0, 20);
            }
            foreach (var (x, y) in new[] { (-1.2f, 1f), (1.2f, -1f) })
            {
                var m = b.Object("Mask", localPosition: new Vector3(x, y, 0));
                m.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
                var mask = m.AddComponent<SpriteMask>();
                mask.Sprite = art[0];
                mask.UseSortingRange = true;
                // Must match the order given to the masked sprites above.
                mask.BackSortingOrder = mask.FrontSortingOrder = 10;
            }
            for (int i = 0; i < Lines; i++)
            {
                var line = b.Object($"L{i}").AddComponent<LineRenderer>();
                var points = new Vector3[8];
                float x = R(-3, 3), y = R(-4.5f, 4.5f);
                for (int k = 0; k < points.Length; k++) points[k] = new Vector3(x + k * 0.2f, y + R(-0.2f, 0.2f), 0);
                line.SetPositions(points);
                line.StartWidth = 0.05f;
                line.EndWidth = 0.2f;
                line.SortingOrder = 15;
            }
        });
        var engine = new Engine(registry);
        engine.Boot("Bench");
        return engine;
    }

    /// <summary>A few of the game's pictures of different sizes.</summary>
    public static List<Sprite> Art(int count) =>
        PizzaPals.Content.Art.All().Where(p => !p.Contains("background")).Take(count).Select(PizzaPals.Content.Art.Get).ToList();
}
