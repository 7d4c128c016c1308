/*
 * Checks the table of scene changes as data: HandOffMap lists where each change starts, how it is
 * made, where it leads and whether the target is built. The tests compare those entries with the
 * build order, the locks on the cards and LineMap. Two of them begin at the first scene of a card
 * or promotion and follow the hand-offs through HandOffMap.Reach. They gather their faults in a
 * list before asserting, so one run reports all of them.
 */
using PizzaPals.Content;
using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>Every way out of every built scene leads to a scene that exists, and a card opens only with its whole line.</summary>
public class HandOffTests
{
    [Fact]
    public void Every_hand_off_of_every_built_scene_names_a_scene_of_the_build_order()
    {
        // PositionOf gives a negative number for a name outside the build order.
        var unknown = HandOffMap.All.Where(h => SceneCatalog.PositionOf(h.To) < 0).ToArray();
        Assert.True(unknown.Length == 0, "hand-offs to scenes that are not in the build order:\n" + string.Join("\n", unknown));
    }

    [Fact]
    public void Only_the_tick_of_the_menus_exit_popup_closes_the_game()
    {
        // The whole list is compared, so a second way to quit fails here just as a renamed button
        // does.
        Assert.Equal(new[] { ("MainScene", "button \"Yes\" Yes") }, HandOffMap.Quits);
    }

    [Fact]
    public void Every_scene_an_open_card_or_promotion_can_reach_is_built()
    {
        var registry = SceneCatalog.Create();
        // A card's own SceneName wins, and its number is used only when that is null. Promotions
        // are paired with their first scenes by position, so the three names must keep the order
        // of PromoLines.
        var starts = PizzaSelection.Cards.Select(c => (c.Picture, First: c.SceneName ?? FirstOf(c.SceneNumber)))
            .Concat(MainScene.PromoLines.Zip(new[] { "PancakeScene", "ServingScene", "CleaningScene" }));
        var faults = new List<string>();
        foreach (var (line, first) in starts)
        {
            // A locked line cannot be entered, so its missing scenes are no fault.
            if (!Locks.Open(registry, line)) continue;
            foreach (var scene in HandOffMap.Reach(first))
            {
                foreach (var h in HandOffMap.All.Where(h => h.From == scene && !h.Built))
                    faults.Add($"{line}: {h.From} ({h.Way}) leads to {h.To}, which has no builder");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_line_map_names_every_scene_a_line_reaches()
    {
        var starts = PizzaSelection.Cards.Select(c => (c.Picture, First: c.SceneName ?? FirstOf(c.SceneNumber)))
            .Concat(MainScene.PromoLines.Zip(new[] { "PancakeScene", "ServingScene", "CleaningScene" }));
        var faults = new List<string>();
        foreach (var (line, first) in starts)
        {
            // Shared scenes count as known to every line. The check runs one way: a scene listed
            // in LineMap but not reached passes.
            var known = LineMap.ScenesOf(line).Concat(LineMap.Shared).ToHashSet();
            faults.AddRange(HandOffMap.Reach(first).Where(s => !known.Contains(s)).Select(s => $"{line} reaches {s}"));
        }
        Assert.True(faults.Count == 0, "scenes missing from LineMap:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void The_classic_line_is_followed_through_every_step_to_the_table_and_back()
    {
        var reach = HandOffMap.Reach("Scene-01");
        foreach (var scene in new[] { "Stretching", "Poking", "Scene-09", "Scene-03", "Scene14", "Sauce", "Scene-08", "Scene-06", "PizzaSelection" })
            Assert.Contains(scene, reach);
        // the small skip button during the cutting goes straight to the toppings
        Assert.Contains(HandOffMap.All, h => h.From == "Scene14" && h.To == "Scene-08");
        Assert.Contains(HandOffMap.All, h => h.From == "Scene-06" && h.To == "Stretching");
    }

    [Theory]
    [InlineData("SceneBox", "PizzaSelection")]
    [InlineData("PancakeScene", "PizzaSelection")]
    [InlineData("RecipieBook", "PizzaSelection")]
    [InlineData("Scene-06", "Scene-08")]
    [InlineData("Sauce", "Scene-08")] // the sauce is the step just before the toppings
    public void The_back_key_leads_where_the_child_expects(string from, string to)
    {
        Assert.Contains(HandOffMap.All, h => h.From == from && h.Way == "the back key" && h.To == to);
        // The second assertion makes the target unique: another back-key entry with a different
        // target would fail.
        Assert.DoesNotContain(HandOffMap.All, h => h.From == from && h.Way == "the back key" && h.To != to);
    }

    /// <summary>
    /// Number 3 is answered here because LoadingScene works out its target from a stored pass
    /// count, while the other numbers are read straight from SceneNames.
    /// </summary>
    private static string FirstOf(int number) => number == 3 ? "Scene-01" : PizzaPals.Game.LoadingScene.SceneNames[number];
}
