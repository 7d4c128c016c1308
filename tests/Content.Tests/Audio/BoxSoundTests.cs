namespace PizzaPals.Content.Tests.Audio;

public class BoxSoundTests
{
    // The box scene's own sound: the wrapping paper's rustle while the child rubs.
    public static TheoryData<string, bool, double, double> Sounds => new()
    {
        { "wrap", true, 0.5, 2.0 },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void The_box_sounds_are_clean_and_the_loops_close(string name, bool loops, double minSeconds, double maxSeconds)
    {
        var rules = new SoundLibraryTests();
        rules.Every_sound_exists_with_a_true_length_and_clean_samples(name, loops, minSeconds, maxSeconds);
        if (loops) rules.A_loop_runs_from_its_end_into_its_start_without_a_jump(name);
    }
}
