/*
 * Checks the art the program ships and the message shown when it is gone. The message test hands
 * ArtProblem.Line made-up lists, so it needs no damaged folder. The scene test boots each
 * catalogue entry that has a Build in its own engine, collects the sprites of both scenes, and
 * holds their paths against Art.Manifest and Art.Broken. Its findings go into one list, so a
 * single run names them all.
 */
using PizzaPals.Content;
using PizzaPals.Game;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class ArtCheckTests
{
    [Fact]
    public void Missing_art_stops_the_start_in_one_short_line_whether_one_file_or_the_whole_folder_is_gone()
    {
        var gone = Path.Combine(AppProcess.TempFolder("noart"), "assets", "art");
        // The art folder is never created under the temp folder, and all 757 of 757 files are
        // listed, so the whole-folder wording is due.
        var folderLine = PizzaPals.App.ArtProblem.Line(gone, Enumerable.Range(0, 757).Select(i => $"shared/p{i}.svg (missing)").ToList(), 757);
        Assert.Equal($"Pizza Pals cannot start: its art folder {gone} is missing (757 pictures). Reinstall the game to get it back.", folderLine);

        var here = AppProcess.TempFolder("someart");
        var manyLine = PizzaPals.App.ArtProblem.Line(here, Enumerable.Range(0, 40).Select(i => $"kitchen/a-rather-long-picture-name-{i}.svg (missing)").ToList(), 757);
        Assert.True(manyLine.Length < 500, manyLine);
        Assert.Contains("40 of its 757 art files are missing or broken", manyLine);
        // Pictures 0 to 4 are named, which leaves 40 - 5 = 35 to be counted.
        Assert.Contains("kitchen/a-rather-long-picture-name-4.svg (missing) and 35 more", manyLine);
    }

    [Fact]
    public void Every_built_scene_refers_only_to_art_the_program_ships_and_can_read()
    {
        var manifest = Art.Manifest().ToHashSet(StringComparer.Ordinal);
        var problems = new List<string>();
        foreach (var entry in SceneCatalog.Create().Entries.Where(e => e.Build != null))
        {
            using var log = Log.Capture();
            var engine = new Engine(SceneCatalog.Create());
            AdsSimulation.Install(engine).Enabled = false;
            engine.Boot(entry.Name);
            problems.AddRange(log.Errors.Select(e => $"{entry.Name}: {e.Text}"));

            var sprites = SpriteReferences.In(engine.ActiveScene);
            SpriteReferences.In(engine.PersistentScene, sprites);
            // The manifest holds paths without their ending, so the four characters of ".svg" come
            // off before the comparison.
            var paths = sprites.Where(s => !string.IsNullOrEmpty(s.ArtPath)).Select(s => s.ArtPath[..^4]).Distinct().ToList();
            // Without this, a scene whose sprites were not found would pass with nothing checked.
            Assert.True(paths.Count > 0, $"{entry.Name} refers to no art at all");
            problems.AddRange(paths.Where(p => !manifest.Contains(p)).Select(p => $"{entry.Name}: {p}.svg is not among the shipped art"));
            problems.AddRange(Art.Broken(paths).Select(b => $"{entry.Name}: {b}"));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_shipped_art_is_whole()
    {
        Assert.True(Art.Manifest().Count > 100, "the program's list of art files is nearly empty");
        Assert.Empty(Art.Broken());
    }
}
