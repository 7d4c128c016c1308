namespace PizzaPals.Content.Tests;

/// <summary>Tests that change what the whole process shares (the art folder): one at a time, and alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "process-wide";
}
