/*
 * Damages art on purpose and checks that Art.Broken names each bad file with its reason. One test
 * writes a small folder of its own; the other copies the real art and spoils two files in the
 * copy. Both switch the static Art.Root for the check and put the old value back in a finally
 * block, because the setting is shared by the whole process.
 */
using PizzaPals.Content;

namespace PizzaPals.Desktop.Tests;

/// <summary>The art checks on a damaged art folder: they point the game's one art folder elsewhere, so they run alone.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class DamagedArtTests
{
    [Fact]
    public void Missing_empty_cut_off_and_sizeless_files_are_each_named_with_why()
    {
        var root = AppProcess.TempFolder("artcheck");
        var old = Art.Root;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "shared"));
            File.WriteAllText(Path.Combine(root, "shared", "good.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\"/></svg>\n");
            File.WriteAllText(Path.Combine(root, "shared", "empty.svg"), "");
            // The text stops inside an attribute, so this is not well-formed XML, while the
            // sizeless file below is well-formed but has no width or height.
            File.WriteAllText(Path.Combine(root, "shared", "cut.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=");
            File.WriteAllText(Path.Combine(root, "shared", "sizeless.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"></svg>");
            Art.Root = root;

            var broken = Art.Broken(["shared/good", "shared/empty", "shared/cut", "shared/sizeless", "shared/gone"]);

            // Five names go in and four come back: the good file must not be reported.
            Assert.Equal(4, broken.Count);
            Assert.Contains("shared/empty.svg (empty)", broken);
            Assert.Contains("shared/gone.svg (missing)", broken);
            Assert.Contains(broken, b => b.StartsWith("shared/cut.svg (") && b.Contains("cut off"));
            Assert.Contains(broken, b => b.StartsWith("shared/sizeless.svg (") && b.Contains("width"));
        }
        finally
        {
            Art.Root = old;
        }
    }

    [Fact]
    public void A_damaged_install_names_each_missing_or_empty_picture()
    {
        var root = AppProcess.TempFolder("artgone");
        var copy = Path.Combine(root, "art");
        // The copy has to be made while Art.Root still points at the real art.
        CopyFolder(Art.Root, copy);
        File.Delete(Path.Combine(copy, "shared", "button-next.svg"));
        File.WriteAllText(Path.Combine(copy, "mainmenu", "background.svg"), "");

        var old = Art.Root;
        try
        {
            Art.Root = copy;
            var broken = Art.Broken();
            // The deleted picture is still named, so the list of expected files cannot come from
            // looking into the damaged folder.
            Assert.Equal(["mainmenu/background.svg (empty)", "shared/button-next.svg (missing)"], broken);
        }
        finally
        {
            Art.Root = old;
        }
    }

    private static void CopyFolder(string from, string to)
    {
        // File.Copy does not create folders, so the whole tree of folders is made before the first
        // file is copied.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
