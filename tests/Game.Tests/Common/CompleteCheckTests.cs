/*
 * Checks how CompleteCheck counts pieces entering its trigger and when it sends its message. Board
 * builds the trigger, the slots and ten pieces, and a MessageLog stands in for the next scene step
 * by recording what it receives. SlideIn then brings pieces in one at a time, and the tests
 * compare the log before and after.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class CompleteCheckTests
{
    // A 2 x 2 trigger at the origin watching "Slots" (8 children); ten pieces wait off to the side.
    private static (Engine, CompleteCheck, MessageLog, GameObject[]) Board(bool withTarget = true, bool withSlots = true)
    {
        CompleteCheck check = null!;
        MessageLog target = null!;
        var pieces = new GameObject[10];
        var engine = TestWorld.Start(b =>
        {
            var slots = b.Object("Slots", null, new Vector3(0, 4, 0));
            for (int i = 0; i < 8; i++) b.Object("Slot" + i, slots.Transform);
            target = b.Object("Scene").AddComponent<MessageLog>();

            var board = b.Object("Board");
            var trigger = board.AddComponent<BoxCollider2D>();
            trigger.Size = new Vector2(2, 2);
            trigger.IsTrigger = true;
            check = board.AddComponent<CompleteCheck>();
            check.nextObj = withTarget ? target.GameObject : null;
            check.nextEvent = "Done";
            check.completeCheckGO = withSlots ? slots : null;

            for (int i = 0; i < pieces.Length; i++)
            {
                // Pieces are 0.4 wide and 0.6 apart at y -4, while the trigger reaches only from
                // -1 to 1. None touches it, or another piece, at the start.
                pieces[i] = b.Object("Piece" + i, null, new Vector3(-3 + i * 0.6f, -4, 0));
                pieces[i].AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);
            }
        });
        // Lets the scene run for two frames before the first piece moves.
        engine.Frames(2);
        return (engine, check, target, pieces);
    }

    // Pieces slide in on a tween, the way the scenes move them.
    private static void SlideIn(Engine engine, GameObject piece)
    {
        // The end point lies well inside the trigger. At 60 frames a second 0.2 s is 12 frames, so
        // 15 leave time for the entry to be noticed.
        piece.Transform.MoveTo(new Vector3(0.3f, 0.2f, 0), 0.2f);
        engine.Frames(15);
    }

    /// <summary>
    /// The count starts over after firing, hence the second message five pieces later. Each counted
    /// piece has its collider switched off.
    /// </summary>
    [Fact]
    public void With_eight_slots_it_fires_on_the_fifth_entry_and_again_on_the_tenth()
    {
        var (engine, _, target, pieces) = Board();
        var firedAfter = new List<int>();
        for (int i = 0; i < pieces.Length; i++)
        {
            int before = target.Received.Count;
            SlideIn(engine, pieces[i]);
            if (target.Received.Count > before) firedAfter.Add(i + 1);
        }
        Assert.Equal(new[] { 5, 10 }, firedAfter);
        Assert.All(target.Received, m => Assert.Equal("Done", m));
        Assert.All(pieces, p => Assert.False(p.GetComponent<BoxCollider2D>()!.Enabled));
    }

    [Fact]
    public void A_piece_counts_once_however_often_it_comes_back()
    {
        var (engine, _, target, pieces) = Board();
        // Piece 0 comes in three times, so the four pieces used before the empty check make six
        // entries. Counting entries would already have fired at the fifth.
        for (int round = 0; round < 3; round++)
        {
            SlideIn(engine, pieces[0]);
            pieces[0].Transform.Position = new Vector3(0, -4, 0);
            engine.Frames(3);
        }
        for (int i = 1; i < 4; i++) SlideIn(engine, pieces[i]);
        Assert.Empty(target.Received); // four pieces, not six entries
        SlideIn(engine, pieces[4]);
        Assert.Single(target.Received);
    }

    /// <summary>
    /// All ten pieces go in, enough to fire twice. The log object stays in the scene when it is not
    /// wired up, so an empty log shows that nothing reached it by another way.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Missing_references_are_skipped(bool withTarget, bool withSlots)
    {
        var (engine, _, target, pieces) = Board(withTarget, withSlots);
        using var log = Log.Capture();
        foreach (var p in pieces) SlideIn(engine, p);
        Assert.Empty(target.Received);
        Assert.Empty(log.Errors);
    }
}
