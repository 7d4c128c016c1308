using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace PizzaPals.Platform;

/// <summary>
/// Named messages: every component of the object with a method of that name runs it.
/// A message with an int goes to methods taking one int (or none); a message without one
/// goes to methods taking none (or one int, which then gets 0). A method returning an
/// enumerator starts as a routine of its component. Nobody answering is not an error.
/// </summary>
internal static class Messages
{
    private sealed record Target(MethodInfo Method, bool TakesInt);

    private static readonly ConcurrentDictionary<(Type, string, bool), Target?> _cache = new();

    public static void Send(GameObject go, string method, int? value)
    {
        if (go == null || go.IsDestroyed || string.IsNullOrEmpty(method) || !go.ActiveInHierarchy) return;
        foreach (var component in go.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            var target = Resolve(component.GetType(), method, value.HasValue);
            if (target == null) continue;
            object? result;
            try
            {
                result = target.Method.Invoke(component, target.TakesInt ? new object[] { value ?? 0 } : null);
            }
            catch (TargetInvocationException e)
            {
                Log.Error($"message \"{method}\" to {component} failed: {e.InnerException}");
                continue;
            }
            if (result is IEnumerator routine) component.StartCoroutine(routine);
        }
    }

    private static Target? Resolve(Type type, string name, bool withInt) =>
        _cache.GetOrAdd((type, name, withInt), key =>
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
            MethodInfo? none = null, oneInt = null;
            for (var t = key.Item1; t != null && oneInt == null | none == null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != key.Item2 || m.IsGenericMethod) continue;
                    var ps = m.GetParameters();
                    if (ps.Length == 0) none ??= m;
                    else if (ps.Length == 1 && ps[0].ParameterType == typeof(int)) oneInt ??= m;
                }
            }
            if (key.Item3) return oneInt != null ? new Target(oneInt, true) : none != null ? new Target(none, false) : null;
            return none != null ? new Target(none, false) : oneInt != null ? new Target(oneInt, true) : null;
        });
}
