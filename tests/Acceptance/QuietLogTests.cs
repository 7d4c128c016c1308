using System.Text.RegularExpressions;
using PizzaPals.Content.Autoplay;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

/// <summary>The log is for a person looking into a problem: what helps them, said once.</summary>
public class QuietLogTests
{
    [Theory]
    [InlineData("classic")]
    [InlineData("gummy")]
    [InlineData("fruit")]
    [InlineData("mexican")]
    [InlineData("box")]
    [InlineData("recipes")]
    public void A_line_played_from_the_menu_leaves_no_debug_chatter_and_says_nothing_twice(string line)
    {
        using var run = new MenuRun();
        Lines.Get(line)!(run.Player);

        var texts = run.Log.Texts.ToList();
        Assert.DoesNotContain(texts, t => Regex.IsMatch(t, @"^[-\d.,() <>]+$")); // bare numbers and points
        foreach (var chatter in new[] { "Available", "None", "applycheese", "Any other platform", "Admob", "Vexlo" })
            Assert.DoesNotContain(chatter, texts);
        // Each scene change and each simulated ad is an event of its own; anything else is said once.
        var repeated = texts.Where(t => !t.StartsWith("scene \"") && !t.StartsWith("simulated ads: "))
            .GroupBy(t => t).Where(g => g.Count() > 1).Select(g => $"{g.Count()} × {g.Key}").ToList();
        Assert.True(repeated.Count == 0, "said more than once:\n" + string.Join("\n", repeated));
    }
}
