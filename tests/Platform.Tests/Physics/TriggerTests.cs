/*
 * Checks when a 2D trigger zone reports entry and exit, by stepping a small world and comparing
 * the callbacks that were recorded. A test makes a fresh world first, then the zone and the
 * pieces, and then moves or alters the pieces between steps. Results are read from probes or from
 * the small components at the end of the class. The expected lists are exact, so a repeated or
 * missing callback fails as surely as a wrong one.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Interaction;

public class TriggerTests
{
    /// <summary>
    /// Centred on the origin with size 2, the zone reaches from -1 to 1 on both axes; the positions
    /// in the tests are chosen against those edges.
    /// </summary>
    private static (GameObject Go, Probe Probe) Zone()
    {
        var zone = World.Box2D("Zone", 0, 0, size: 2f);
        zone.Go.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        return zone;
    }

    /// <summary>Steps frames of 0.02 s: one physics step each.</summary>
    private static void Steps(Engine engine, int n) => engine.StepFrames(n, 0.02f);

    [Fact]
    public void A_piece_moved_by_code_enters_once_per_entry_and_both_sides_hear_it()
    {
        var engine = World.Empty();
        var (_, zone) = Zone();
        var (piece, pieceProbe) = World.Box2D("Piece", -5, 0);

        // These steps run with the piece far outside, so the first entry comes from the move that
        // follows and not from the starting layout.
        Steps(engine, 2);
        piece.Transform.Position = new Vector3(0.5f, 0, 0);
        Steps(engine, 5);
        piece.Transform.Position = new Vector3(0.8f, 0.3f, 0); // moving about inside
        Steps(engine, 5);
        piece.Transform.Position = new Vector3(5, 0, 0);
        Steps(engine, 2);
        piece.Transform.Position = new Vector3(0, 0, 0);
        Steps(engine, 2);

        // The piece spends ten steps inside on its first visit, yet one entry is expected, because
        // staying or moving inside is not a new entry.
        Assert.Equal(new[] { "Zone.TriggerEnter(Piece)", "Zone.TriggerExit(Piece)", "Zone.TriggerEnter(Piece)" }, zone.Calls);
        Assert.Equal(new[] { "Piece.TriggerEnter(Zone)", "Piece.TriggerExit(Zone)", "Piece.TriggerEnter(Zone)" }, pieceProbe.Calls);
    }

    [Fact]
    public void A_piece_whose_collider_is_switched_off_on_entry_counts_once()
    {
        var engine = World.Empty();
        var (zoneGo, _) = Zone();
        var counter = zoneGo.AddComponent<DisableWhatEnters>();
        // The pieces start at heights 0, 3 and 6, five units to the left, clear of the zone and of
        // one another.
        var pieces = Enumerable.Range(0, 3).Select(i => World.Box2D($"Piece{i}", -5, 3 * i).Go).ToArray();

        Steps(engine, 2);
        foreach (var piece in pieces)
        {
            piece.Transform.Position = Vector3.Zero; // each one lands on the zone and stays there
            // Four steps give a piece that is still resting in the zone time to be counted again,
            // which would push the total above 3.
            Steps(engine, 4);
        }

        Assert.Equal(3, counter.Entries);
        Assert.All(pieces, p => Assert.False(p.GetComponent<BoxCollider2D>()!.Enabled));
    }

    [Theory]
    [InlineData("piece collider disabled")]
    [InlineData("piece object inactive")]
    [InlineData("zone is not a trigger")]
    [InlineData("layers ignore each other")]
    public void No_entry_is_reported(string why)
    {
        var engine = World.Empty();
        var (zoneGo, zone) = Zone();
        // The piece starts at the zone's centre, so the condition picked by the case is what keeps
        // both sides silent.
        var (piece, pieceProbe) = World.Box2D("Piece", 0, 0);
        switch (why)
        {
            case "piece collider disabled": piece.GetComponent<BoxCollider2D>()!.Enabled = false; break;
            case "piece object inactive": piece.SetActive(false); break;
            case "zone is not a trigger": zoneGo.GetComponent<BoxCollider2D>()!.IsTrigger = false; break;
            case "layers ignore each other":
                piece.Layer = 8;
                zoneGo.Layer = 9;
                // The layers are passed in the opposite order to the piece and zone above, so the
                // rule has to hold whichever comes first.
                Physics2D.IgnoreLayerCollision(9, 8);
                break;
        }
        Steps(engine, 3);

        Assert.Empty(zone.Calls);
        Assert.Empty(pieceProbe.Calls);
    }

    [Fact]
    public void A_falling_body_passes_through_a_trigger_with_one_entry_and_one_exit()
    {
        var engine = World.Empty();
        var (_, zone) = Zone();
        // The lower edge of the ball starts at 2.75, above the zone's top at 1, so the entry
        // happens during the fall.
        var (ball, _) = World.Box2D("Ball", 0, 3, size: 0.5f);
        ball.AddComponent<Rigidbody2D>();

        engine.StepSeconds(1.5f);

        Assert.Equal(new[] { "Zone.TriggerEnter(Ball)", "Zone.TriggerExit(Ball)" }, zone.Calls);
        // The zone ends at -1 and half the ball is 0.25, so below -1.25 the ball has left
        // completely.
        Assert.True(ball.Transform.Position.Y < -1.25f);
    }

    [Fact]
    public void Trigger_callbacks_come_in_the_physics_step_after_fixed_update()
    {
        var engine = World.Empty();
        Zone();
        var piece = new GameObject("Piece");
        piece.Transform.Position = new Vector3(-5, 0, 0);
        piece.AddComponent<BoxCollider2D>();
        var order = piece.AddComponent<FrameOrder>();
        Steps(engine, 2);
        // Drops what the first two steps recorded, leaving the calls of the single step under
        // test.
        order.Calls.Clear();

        piece.Transform.Position = Vector3.Zero;
        Steps(engine, 1);

        Assert.Equal(new[] { "FixedUpdate", "TriggerEnter", "Update" }, order.Calls);
    }

    // What the pieces' completion check does: each arriving piece counts and is switched off.
    private sealed class DisableWhatEnters : Component
    {
        public int Entries;

        /// <summary>
        /// Switches the collider off from inside the callback, while the step that reported it is
        /// still running. The cast throws for a collider that is not a box, so pieces used with
        /// this component need box colliders.
        /// </summary>
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            ((BoxCollider2D)other).Enabled = false;
            Entries++;
        }
    }

    private sealed class FrameOrder : Component
    {
        public List<string> Calls = new();
        protected override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected override void Update() => Calls.Add("Update");
        protected override void OnTriggerEnter2D(Collider2D other) => Calls.Add("TriggerEnter");
    }
}
