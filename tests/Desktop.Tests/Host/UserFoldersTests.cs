/*
 * Checks how a cache folder is chosen from the environment, with a lookup function passed in so
 * that the process's real variables are neither read nor changed.
 */
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class UserFoldersTests
{
    [Theory]
    [InlineData("/data/cache", "/data/cache/pizzapals")]
    [InlineData("relative/cache", "/home/kid/.cache/pizzapals")] // relative paths are not allowed: ignored
    [InlineData("", "/home/kid/.cache/pizzapals")]
    [InlineData(null, "/home/kid/.cache/pizzapals")]
    public void The_xdg_folder_is_used_when_it_is_an_absolute_path(string? xdg, string expected)
    {
        // Names other than these two read as unset.
        string? Env(string name) => name == "XDG_CACHE_HOME" ? xdg : name == "HOME" ? "/home/kid" : null;
        Assert.Equal(expected, UserFolders.Resolve("XDG_CACHE_HOME", ".cache", Env));
    }
}
