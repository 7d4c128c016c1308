namespace PizzaPals.Content.Tests.Audio;

public class GummySoundTests
{
    // The gummy line's own sounds, with whether each loops and how long it may last.
    public static TheoryData<string, bool, double, double> Sounds => new()
    {
        // mixing, melting, pouring and freezing the jelly
        { "microwave-door", false, 0.3, 1.0 }, { "microwave-hum", true, 1.0, 3.0 }, { "microwave-ding", false, 1.0, 3.0 },
        { "freezer-door", false, 0.3, 1.0 }, { "freezer-hum", true, 1.0, 3.0 },
        { "jelly-squish", false, 0.2, 1.0 }, { "jelly-pour", false, 1.0, 2.5 },
    };

    // Held to the same rules as every other sound of the game.
    [Theory]
    [MemberData(nameof(Sounds))]
    public void The_gummy_sounds_are_clean_and_the_loops_close(string name, bool loops, double minSeconds, double maxSeconds)
    {
        var rules = new SoundLibraryTests();
        rules.Every_sound_exists_with_a_true_length_and_clean_samples(name, loops, minSeconds, maxSeconds);
        if (loops) rules.A_loop_runs_from_its_end_into_its_start_without_a_jump(name);
    }
}
