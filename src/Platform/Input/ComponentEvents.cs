namespace PizzaPals.Platform;

/// <summary>Runs a pointer, trigger or collision callback on every enabled component of an object.</summary>
internal static class ComponentEvents
{
    public static void Send(GameObject go, string what, Action<Component> callback)
    {
        if (go == null || go.IsDestroyed || !go.InWorld) return;
        long frame = go.Engine.Clock.FrameCount;
        // A copy: callbacks may add or remove components.
        foreach (var c in go.Components.ToArray())
        {
            if (!Receives(c)) continue;
            if (!c.Started)
            {
                // Start comes before any other callback; a component made this very frame waits for the next.
                if (c.CreatedFrame >= frame) continue;
                c.Started = true;
                Engine.Call(c, "Start", static c => c.InvokeStart());
                if (!Receives(c)) continue;
            }
            Engine.Call(c, what, callback);
        }
    }

    private static bool Receives(Component c) =>
        c.Enabled && !c.IsDestroyed && !c.IsDestroyPending && c.GameObject.InWorld && c.GameObject.ActiveInHierarchy;
}
