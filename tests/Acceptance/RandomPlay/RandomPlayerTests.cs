using PizzaPals.Content;

namespace PizzaPals.Acceptance.RandomPlay;

/// <summary>Every built scene survives a few thousand frames of a child doing everything at once.</summary>
public class RandomPlayerTests
{
    public const int Frames = 3000;

    public static TheoryData<string> BuiltScenes()
    {
        var data = new TheoryData<string>();
        foreach (var e in SceneCatalog.Create().Entries.Where(e => e.Build != null)) data.Add(e.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(BuiltScenes))]
    public void Random_play_never_throws_nor_logs_an_error(string scene)
    {
        foreach (var seed in new[] { 11, 23, 47 })
        {
            var fault = RandomPlayer.Run(scene, seed, Frames);
            Assert.True(fault == null, fault);
        }
    }
}
