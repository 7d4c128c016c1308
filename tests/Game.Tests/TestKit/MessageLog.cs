using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.TestKit;

/// <summary>Answers the messages "Done" and "Next" by writing them down, so a test can see what was sent to an object.</summary>
public sealed class MessageLog : Component
{
    public readonly List<string> Received = new();

    public void Done() => Received.Add("Done");

    public void Next() => Received.Add("Next");
}
