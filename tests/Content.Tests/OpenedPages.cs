using System.Diagnostics;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests;

/// <summary>Stands in for the system's page opener and keeps every start it was asked for.</summary>
internal sealed class OpenedPages : IProcessLauncher
{
    public List<ProcessStartInfo> Starts { get; } = new();

    public void Start(ProcessStartInfo info) => Starts.Add(info);

    /// <summary>Puts a recorder in place of the engine's opener.</summary>
    public static OpenedPages On(Engine engine)
    {
        var pages = new OpenedPages();
        engine.App.Launcher = pages;
        return pages;
    }

    /// <summary>The one address opened (the opener gets it as its only argument).</summary>
    public string Single() => Assert.Single(Assert.Single(Starts).ArgumentList);
}
