/*
 * Checks where the game looks for its art and what happens when a file there is broken. The first
 * test builds a throwaway folder tree and asks Art.FindRoot about a program folder inside or
 * outside it. The second points the process-wide Art.Root at a damaged copy and puts it back in a
 * finally block. Because that root is shared, the class joins a named collection, whose tests
 * xUnit does not run side by side.
 */
using PizzaPals.Content;

namespace PizzaPals.Content.Tests.Art;

/// <summary>Where the program finds its art: beside it, and the source tree's only for a build inside that tree.</summary>
[Collection(ProcessWideCollection.Name)] // one test points the game at a damaged copy of its art
public class ArtRootTests
{
    [Theory]
    [InlineData("tests/Content.Tests/bin/Debug/net10.0", "tree")]
    [InlineData("src/App/bin/Release/net10.0/linux-x64", "tree")]
    [InlineData("bench/CoreBench/bin/Debug/net10.0", "tree")]
    [InlineData("dist/linux-x64", "beside")]           // a release published into the tree, its assets removed
    [InlineData("src/App", "beside")]
    [InlineData("elsewhere/pizza pals", "beside")]     // no project around it at all
    public void Only_a_build_inside_the_source_tree_falls_back_to_the_trees_art(string programFolder, string expected)
    {
        var root = Path.Combine(Path.GetTempPath(), "pizzapals-tests", "artroot-" + Guid.NewGuid().ToString("N"));
        try
        {
            var tree = Path.Combine(root, "repo");
            // The art folder and the solution file make this look like a source tree. No art
            // folder is made beside the program, so the "beside" answer is a path that does not
            // exist yet.
            Directory.CreateDirectory(Path.Combine(tree, "src", "Content", "assets", "art"));
            File.WriteAllText(Path.Combine(tree, "PizzaPals.slnx"), "<Solution />");
            var program = programFolder.StartsWith("elsewhere") ? Path.Combine(root, programFolder) : Path.Combine(tree, programFolder);
            Directory.CreateDirectory(program);

            var found = PizzaPals.Content.Art.FindRoot(program);

            Assert.Equal(expected == "tree" ? Path.Combine(tree, "src", "Content", "assets", "art") : Path.Combine(program, "assets", "art"), found);
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    [Fact]
    public void An_art_file_damaged_while_the_game_runs_names_the_file_and_the_child_is_back_at_the_selection()
    {
        var real = PizzaPals.Content.Art.Root;
        var copy = Path.Combine(Path.GetTempPath(), "pizzapals-tests", "artcopy-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var file in Directory.EnumerateFiles(real, "*.svg", SearchOption.AllDirectories))
            {
                var to = Path.Combine(copy, Path.GetRelativePath(real, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
            PizzaPals.Content.Art.Root = copy;
            var p = GameRun.Start("PizzaSelection");
            p.Engine.SceneAfterFailedBuild = "PizzaSelection";
            // Cut off inside the opening tag, so the file is present but cannot be parsed as XML.
            File.WriteAllText(Path.Combine(copy, "eating", "mustard.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"");
            using var log = PizzaPals.Platform.Log.Capture();

            p.Engine.LoadScene("Scene-06");
            p.Step();

            Assert.Equal("PizzaSelection", p.Scene);
            var line = Assert.Single(log.Errors).Text;
            Assert.Contains("eating/mustard.svg", line);
            Assert.Contains("going back to \"PizzaSelection\"", line);
            // Stack trace frames contain this text, so the error must be a plain message without a
            // trace.
            Assert.DoesNotContain(" at ", line);
        }
        finally
        {
            // Restored before the copy is deleted, so the root is right again even if the delete
            // throws.
            PizzaPals.Content.Art.Root = real;
            if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
        }
    }
}
