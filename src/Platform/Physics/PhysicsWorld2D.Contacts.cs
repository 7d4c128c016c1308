/*
 * Compares the pairs of 2D colliders that touch now with those of the previous step and tells both
 * objects when a touch begins or ends. UpdateContacts gathers pairs from the solver's contact
 * list, then FindStillTriggerOverlaps adds overlaps the solver doesn't report, both through Found.
 * What is only in the old set goes to Exit, and what is only in the new one to Enter. The sets are
 * swapped before any callback runs, and the old pairs are then recycled, so a Pair must not be
 * held beyond the step after its own.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;

namespace PizzaPals.Platform;

// Trigger and collision callbacks: which pairs touch after this step, against the last.
public sealed partial class PhysicsWorld2D
{
    /// <summary>
    /// ToldA and ToldB record which side was sent the enter event, since only that side may get the
    /// exit event.
    /// </summary>
    private sealed class Pair
    {
        public Collider2D A = null!, B = null!; // set as the pair is made
        public bool Trigger;
        public bool ToldA, ToldB;
        public Vector2? Point;
        public Vector2 Normal; // from A towards B
    }

    /// <summary>
    /// Same key whichever collider comes first: orders 7 and 3 give (3, 7) both ways.
    /// </summary>
    private readonly record struct PairKey(long Low, long High)
    {
        public static PairKey Of(Collider2D a, Collider2D b) =>
            a.Order < b.Order ? new PairKey(a.Order, b.Order) : new PairKey(b.Order, a.Order);
    }

    private Dictionary<PairKey, Pair> _touching = new();
    private Dictionary<PairKey, Pair> _found = new();
    /// <summary>
    /// Keeps the order of discovery, which is the order enter events go out in.
    /// </summary>
    private readonly List<Pair> _foundOrder = new();
    private readonly List<Pair> _ended = new();
    private readonly List<Pair> _entered = new();
    private readonly List<Collider2D> _candidates = new();
    private readonly Stack<Pair> _spare = new();
    private Vector2[] _corners = new Vector2[64];

    private void UpdateContacts()
    {
        _found.Clear();
        _foundOrder.Clear();

        // The list is a ring round its head; walked by hand, it needs no enumerator each step.
        var head = _world.ContactList;
        for (var contact = head.Next; contact != null && contact != head; contact = contact.Next)
        {
            // The solver also lists pairs whose bounding boxes are merely close, so being listed
            // is not yet a touch.
            if (!contact.IsTouching || !contact.Enabled) continue;
            if (contact.FixtureA?.Tag is not Collider2D a || contact.FixtureB?.Tag is not Collider2D b) continue;
            // Leaving out a collider that was switched off makes its old pair count as ended
            // below.
            if (!a.Live || !b.Live) continue;
            Vector2? point = null;
            var normal = Vector2.Zero;
            // Sensor contacts have no manifold points; their point stays null.
            if (contact.Manifold.PointCount > 0)
            {
                contact.GetWorldManifold(out var n, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
                point = new Vector2(points[0].X, points[0].Y);
                normal = new Vector2(n.X, n.Y);
            }
            Found(a, b, point, normal);
        }

        FindStillTriggerOverlaps();

        _ended.Clear();
        foreach (var (key, pair) in _touching)
            if (!_found.ContainsKey(key)) _ended.Add(pair);

        // Carry what each side was told over to the pairs that go on.
        _entered.Clear();
        foreach (var pair in _foundOrder)
        {
            if (_touching.TryGetValue(PairKey.Of(pair.A, pair.B), out var before))
            {
                pair.ToldA = before.ToldA;
                pair.ToldB = before.ToldB;
                // A pair keeps the kind it began with, so its exit event matches its enter event
                // even if IsTrigger changed meanwhile.
                pair.Trigger = before.Trigger;
            }
            else _entered.Add(pair);
        }
        (_touching, _found) = (_found, _touching);

        // Exits go out before enters. Both loops walk copies, so changes to the lists during a
        // callback can't break them.
        foreach (var pair in _ended.ToArray()) Exit(pair);
        foreach (var pair in _entered.ToArray()) Enter(pair);

        // Last step's pairs are done with: kept for the next step's, so a stack of pancakes
        // resting on each other makes no garbage.
        foreach (var pair in _found.Values) _spare.Push(pair);
        _found.Clear();
    }

    private void Found(Collider2D a, Collider2D b, Vector2? point, Vector2 normal)
    {
        var key = PairKey.Of(a, b);
        // The first report of a pair wins, with its point and normal; later ones are dropped.
        if (_found.ContainsKey(key)) return;
        var pair = _spare.Count > 0 ? _spare.Pop() : new Pair();
        pair.A = a;
        pair.B = b;
        pair.Trigger = a.IsTrigger || b.IsTrigger;
        // A recycled pair still holds its old values, so each field has to be set again here.
        pair.ToldA = pair.ToldB = false;
        pair.Point = point;
        pair.Normal = normal;
        _found.Add(key, pair);
        _foundOrder.Add(pair);
    }

    // The physics pairs nothing without a dynamic body; triggers among those are tested here.
    private void FindStillTriggerOverlaps()
    {
        int n = _colliders2D.Count;
        // Four corners per collider, with room to grow: 17 colliders need 68, so 136 are
        // allocated, enough for 34.
        if (_corners.Length < n * 4) _corners = new Vector2[n * 8];
        var candidates = _candidates;
        candidates.Clear();
        foreach (var c in _colliders2D)
        {
            if (!c.Live || IsDynamic(c)) continue;
            // Written at the index the collider is about to get, so candidate i owns corners i * 4
            // to i * 4 + 3.
            c.WorldCorners(_corners.AsSpan(candidates.Count * 4, 4));
            candidates.Add(c);
        }
        for (int i = 0; i < candidates.Count; i++)
        {
            var a = candidates[i];
            for (int j = i + 1; j < candidates.Count; j++)
            {
                var b = candidates[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (!Meet(a, b)) continue;
                // Trigger events pass only the other collider, so no point or normal is worked
                // out.
                if (Affine2D.QuadsOverlap(_corners.AsSpan(i * 4, 4), _corners.AsSpan(j * 4, 4))) Found(a, b, null, Vector2.Zero);
            }
        }
    }

    private static bool IsDynamic(Collider2D c) => c.Fixture?.Body is { BodyType: BodyType.Dynamic };

    private void Enter(Pair pair)
    {
        var (a, b) = (pair.A, pair.B);
        // A collider switched off by an earlier callback of this step meets nothing more.
        if (!a.Live || !b.Live) return;
        if (pair.Trigger)
        {
            // Set before the callback: if that switches a collider off, B is never told, and at
            // the next step only A gets an exit.
            pair.ToldA = true;
            ComponentEvents.Send(a.GameObject, "OnTriggerEnter2D", c => c.InvokeOnTriggerEnter2D(b));
            if (!a.Live || !b.Live) return;
            pair.ToldB = true;
            ComponentEvents.Send(b.GameObject, "OnTriggerEnter2D", c => c.InvokeOnTriggerEnter2D(a));
        }
        else
        {
            pair.ToldA = true;
            // Each side gets the normal pointing at itself. With A left of B the stored normal is
            // (1, 0): A receives (-1, 0), B receives (1, 0).
            var forA = CollisionFor(a, b, pair, -pair.Normal);
            ComponentEvents.Send(a.GameObject, "OnCollisionEnter2D", c => c.InvokeOnCollisionEnter2D(forA));
            if (!a.Live || !b.Live) return;
            pair.ToldB = true;
            var forB = CollisionFor(b, a, pair, pair.Normal);
            ComponentEvents.Send(b.GameObject, "OnCollisionEnter2D", c => c.InvokeOnCollisionEnter2D(forB));
        }
    }

    /// <summary>
    /// Doesn't ask for Live as Enter does, because a collider going out of play is one way a pair
    /// ends.
    /// </summary>
    private static void Exit(Pair pair)
    {
        var (a, b) = (pair.A, pair.B);
        if (pair.Trigger)
        {
            if (pair.ToldA) ComponentEvents.Send(a.GameObject, "OnTriggerExit2D", c => c.InvokeOnTriggerExit2D(b));
            if (pair.ToldB) ComponentEvents.Send(b.GameObject, "OnTriggerExit2D", c => c.InvokeOnTriggerExit2D(a));
        }
        else
        {
            // A blank pair has no point, so HasContact is false instead of showing the last step's
            // point.
            var ended = new Pair { A = a, B = b };
            if (pair.ToldA)
            {
                var forA = CollisionFor(a, b, ended, Vector2.Zero);
                ComponentEvents.Send(a.GameObject, "OnCollisionExit2D", c => c.InvokeOnCollisionExit2D(forA));
            }
            if (pair.ToldB)
            {
                var forB = CollisionFor(b, a, ended, Vector2.Zero);
                ComponentEvents.Send(b.GameObject, "OnCollisionExit2D", c => c.InvokeOnCollisionExit2D(forB));
            }
        }
    }

    private static Collision2D CollisionFor(Collider2D own, Collider2D other, Pair pair, Vector2 normal)
    {
        // Seen from the receiving side: falling at (0, -3) onto something still gives (0, 3). A
        // collider without a Rigidbody2D counts as still.
        var relative = VelocityOf(other) - VelocityOf(own);
        return new Collision2D(other, own, relative, pair.Point, normal);
    }

    // The speeds they met with: before this step's solver took the push out of them.
    private static Vector2 VelocityOf(Collider2D c) =>
        c.Fixture?.Body?.Tag is Rigidbody2D rb ? rb.VelocityBeforeStep : Vector2.Zero;
}
