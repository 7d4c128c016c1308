using System.Collections;

namespace PizzaPals.Platform;

/// <summary>A running routine: a stack of enumerators (nested routines) owned by a component.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal double WaitStartScaled;
    internal double WaitStartReal;
    internal long LastStepFrame = -1;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;
}
