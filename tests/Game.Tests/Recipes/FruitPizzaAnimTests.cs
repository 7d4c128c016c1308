using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Recipes;

/// <summary>The looping showcase: children start one after another, are rewound, and it starts over.</summary>
public class FruitPizzaAnimTests
{
    // Four children, each with a one-second hop up that waits to be played; who started or
    // was rewound in which frame is written down.
    private static (Engine, TweenAnimation[]) Showcase(int childNumber, float time, int children = 4)
    {
        var animations = new TweenAnimation[children];
        var engine = TestWorld.Start(b =>
        {
            var show = b.Object("Showcase");
            for (int i = 0; i < children; i++)
            {
                var child = b.Object("Piece" + i, show.Transform, new Vector3(i, 0, 0));
                var a = child.AddComponent<TweenAnimation>();
                a.Kind = TweenAnimationKind.LocalMove;
                a.EndValue = new Vector3(i, 1, 0);
                a.Duration = 0.2f;
                a.AutoPlay = false;
                animations[i] = a;
            }
            var anim = show.AddComponent<FruitPizzaAnim>();
            anim.ChildNumber = childNumber;
            anim.Time = time;
        });
        return (engine, animations);
    }

    [Fact]
    public void Children_one_to_three_start_half_a_second_apart_are_rewound_one_a_frame_after_a_second_and_start_over()
    {
        var (engine, anims) = Showcase(1, 0.5f);
        var started = Enumerable.Range(0, 4).Select(_ => new List<int>()).ToArray();
        var rewound = Enumerable.Range(0, 4).Select(_ => new List<int>()).ToArray();
        var playing = new bool[4];
        var up = new bool[4];
        for (int frame = 1; frame <= 60 * 4; frame++)
        {
            engine.Frames(1);
            for (int i = 0; i < 4; i++)
            {
                if (anims[i].IsPlaying && !playing[i]) started[i].Add(frame);
                bool isUp = anims[i].Transform.LocalPosition.Y > 0.001f;
                if (up[i] && !isUp) rewound[i].Add(frame);
                playing[i] = anims[i].IsPlaying;
                up[i] = isUp;
            }
        }

        Assert.Empty(started[0]); // before ChildNumber: left alone
        // The routine starts in the first frame; waits resume on the frame their time is up.
        Assert.Equal(new[] { 31, 61, 91 }, new[] { started[1][0], started[2][0], started[3][0] });
        // A second after the last start (frame 151), one rewind a frame.
        Assert.Equal(new[] { 152, 153, 154 }, new[] { rewound[1][0], rewound[2][0], rewound[3][0] });
        // Half a second after the last rewind, child 1 goes again.
        Assert.Equal(154 + 30, started[1][1]);
    }

    [Fact]
    public void With_ChildNumber_past_the_children_nothing_ever_plays()
    {
        var (engine, anims) = Showcase(4, 0.5f);
        engine.Frames(60 * 5);
        Assert.All(anims, a => Assert.False(a.IsPlaying));
        Assert.All(anims, a => Assert.Equal(0f, a.Transform.LocalPosition.Y));
    }
}
