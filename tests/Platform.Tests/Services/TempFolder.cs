/*
 * Gives a test its own randomly named folder, so tests running side by side never meet in the same
 * files; File builds paths inside it and Names lists what is there.
 */
namespace PizzaPals.Platform.Tests.Services;

/// <summary>A fresh folder under the system temp folder, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    /// <summary>
    /// Property initialisers run before the constructor body, so the path is ready when the folder
    /// is created.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pizzapals-tests-" + Guid.NewGuid().ToString("N"));

    public string File(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    /// <summary>
    /// Directory order is not guaranteed, so names are sorted ordinally to allow comparison with a
    /// fixed list.
    /// </summary>
    public string[] Names(string? folder = null) =>
        Directory.GetFileSystemEntries(folder ?? Path).Select(e => System.IO.Path.GetFileName(e)).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        // An IOException, such as from a file still in use, is dropped so that cleaning up does
        // not fail a test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
