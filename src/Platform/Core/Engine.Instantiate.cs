/*
 * Duplicates a template object with its children and components, then places the copy in a scene.
 * CopyTree first builds every object and component and records old-to-new pairs; only then does
 * CopyFields fill in the values, so references between parts of the template can be redirected to
 * their copies. After that the root gets its pose, parent and scene, the components are
 * registered, and those on active objects are woken. The order matters: component code should not
 * run before the whole copy is filled in and placed.
 */
using System.Collections;
using System.Numerics;

namespace PizzaPals.Platform;

// Copies of templates: objects, children, components and their field values.
public sealed partial class Engine
{
    internal GameObject Instantiate(GameObject template, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace)
    {
        if (template == null) throw new ArgumentNullException(nameof(template));
        CheckNotDrawing($"copying \"{template.Name}\"");
        // Keyed by identity, so two distinct objects never share an entry, whatever equality their
        // types define.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(GameObject From, GameObject To)>();

        // Build the whole copy outside the world first, then bring it in as one batch.
        var root = CopyTree(template, null, map, pairs);
        root.Name = template.Name + "(Clone)";
        // A reference to something inside the template becomes its copy; one pointing outside it
        // is kept, so the copy shares that target.
        object? Remap(object? o) => o != null && map.TryGetValue(o, out var copy) ? copy : o;
        foreach (var (from, to) in pairs)
            for (int i = 0; i < from.Components.Count; i++)
                CopyFields(from.Components[i], to.Components[i], Remap);

        // The template's world pose goes into the local values while the root has no parent. With
        // a parent and worldSpace false, the local pose set by CopyTree stays instead.
        if (worldSpace || parent == null)
        {
            root.Transform.LocalPosition = template.Transform.Position;
            root.Transform.LocalRotation = template.Transform.Rotation;
            root.Transform.LocalScale = template.Transform.LossyScale;
        }
        var scene = parent != null ? parent.GameObject.Scene : SceneForNewObjects;
        AssignScene(root, scene);
        if (parent != null) parent.AddChildSilently(root.Transform);
        else scene?.AddRoot(root);
        if (parent != null && worldSpace)
        {
            // Keep the template's world pose under the new parent.
            var pos = root.Transform.LocalPosition;
            var rot = root.Transform.LocalRotation;
            root.Transform.Position = pos;
            root.Transform.Rotation = rot;
        }
        // Applied last and in world space, so explicit values win over the pose worked out above.
        if (position.HasValue) root.Transform.Position = position.Value;
        if (rotation.HasValue) root.Transform.Rotation = rotation.Value;

        // Without a scene the copy stays outside the world: nothing is registered or woken.
        if (scene == null) return root;
        foreach (var (_, to) in pairs)
            foreach (var c in to.Components)
            {
                c.CreatedFrame = Clock.FrameCount;
                c.Order = ++_nextComponentOrder;
                Register(c);
            }
        // During a scene build, objects going into that scene are not woken here. Otherwise all
        // components are already registered before the first wakes. Activity is checked again per
        // object, and the component list is snapshotted, because waking can run code that changes
        // either.
        if (!(_building != null && scene == _building) && root.ActiveInHierarchy)
            foreach (var (_, to) in pairs)
                if (to.ActiveInHierarchy)
                    foreach (var c in to.Components.ToArray()) Wake(c);
        return root;
    }

    private static void AssignScene(GameObject go, Scene? scene)
    {
        go.Scene = scene;
        foreach (var child in go.Transform.Children) AssignScene(child.GameObject, scene);
    }

    private static GameObject CopyTree(GameObject from, Transform? parent, Dictionary<object, object> map, List<(GameObject, GameObject)> pairs)
    {
        var to = GameObject.CreateTemplate(from.Name);
        parent?.AddChildSilently(to.Transform);
        to.Tag = from.Tag;
        to.Layer = from.Layer;
        if (!from.ActiveSelf) to.SetActiveSilently(false);
        to.Transform.LocalPosition = from.Transform.LocalPosition;
        to.Transform.LocalRotation = from.Transform.LocalRotation;
        to.Transform.LocalScale = from.Transform.LocalScale;
        map[from] = to;
        map[from.Transform] = to.Transform;
        pairs.Add((from, to));

        // Components are attached in the template's order because Instantiate pairs them by index.
        // Each constructor runs, so fields left out of copying keep their initial values, such as
        // an AudioSource's _startFrame of -1.
        foreach (var c in from.Components)
        {
            var copy = (Component)Activator.CreateInstance(c.GetType())!;
            copy.SetEnabledSilently(c.Enabled);
            to.Attach(copy);
            map[c] = copy;
        }
        foreach (var child in from.Transform.Children)
            CopyTree(child.GameObject, to.Transform, map, pairs);
        return to;
    }

    private static void CopyFields(Component from, Component to, Func<object?, object?> remap)
    {
        foreach (var field in ComponentTypeInfo.Of(from.GetType()).CopiedFields)
        {
            var value = field.GetValue(from);
            var fresh = field.GetValue(to);
            // Shared means the value is the template's own instance, not a duplicate.
            // AudioSource's _clip is such a case: the field is writable, so both sources use one
            // AudioClip.
            var copied = CopyValue(value, remap, out bool shared);
            // A readonly collection or helper the new component built itself stays its own.
            if (shared && field.IsInitOnly && fresh != null && value != null && !(value is EngineObject) && !(value is Transform)) continue;
            field.SetValue(to, copied);
        }
    }

    private static object? CopyValue(object? value, Func<object?, object?> remap, out bool shared)
    {
        shared = false;
        switch (value)
        {
            case null: return null;
            case string: return value;
            case EngineObject or Transform: return remap(value);
            case ICopyable copyable: return copyable.CopyFor(remap);
            // Elements are copied one by one so that object references inside the array, or in
            // nested lists, are remapped too.
            case Array array when !array.GetType().GetElementType()!.IsPrimitive:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), remap, out _), i);
                return copy;
            }
            case Array primitives: return primitives.Clone();
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(CopyValue(item, remap, out _));
                return copy;
            }
        }
        // A struct is carried over whole; references within it are not remapped unless it
        // implements ICopyable.
        if (value.GetType().IsValueType) return value;
        shared = true;
        return value;
    }
}
