namespace PizzaPals.Desktop.Tests;

/// <summary>Tests that change what the whole process shares (the art folder) or time a sound: one at a time, and alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "process-wide";
}
