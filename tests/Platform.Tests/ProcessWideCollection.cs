namespace PizzaPals.Platform.Tests;

/// <summary>Tests that change what the whole process shares (the working folder): one at a time, and alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "process-wide";
}
