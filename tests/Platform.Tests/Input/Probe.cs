using System.Numerics;

namespace PizzaPals.Platform.Tests.Interaction;

/// <summary>Writes every pointer, trigger and collision callback into a list, tagged with its object's name.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls = new();

    private void Note(string what) => Calls.Add($"{GameObject.Name}.{what}");

    protected override void OnPointerDown() => Note("Down");
    protected override void OnPointerDrag() => Note("Drag");
    protected override void OnPointerUp() => Note("Up");
    protected override void OnTriggerEnter2D(Collider2D other) => Note($"TriggerEnter({other.Name})");
    protected override void OnTriggerExit2D(Collider2D other) => Note($"TriggerExit({other.Name})");
    protected override void OnCollisionEnter2D(Collision2D collision) => Note($"CollisionEnter({collision.GameObject.Name})");
    protected override void OnCollisionExit2D(Collision2D collision) => Note($"CollisionExit({collision.GameObject.Name})");
}

/// <summary>A stand-in for a sprite: something on the object that draws with a size and a sorting order.</summary>
internal sealed class FakeSprite : Component, IBoundsSource, ISortable
{
    public Vector2 Size = Vector2.One;
    public Vector2 Pivot = new(0.5f, 0.5f);
    public int SortOrder;

    public int SortingOrder => SortOrder;
    public Vector2 LocalSize => Size;

    public Bounds Bounds
    {
        get
        {
            var local = (new Vector2(0.5f, 0.5f) - Pivot) * Size;
            var c = Transform.TransformPoint(new Vector3(local, 0));
            var s = Transform.LossyScale;
            return new Bounds(c, new Vector3(Size.X * MathF.Abs(s.X), Size.Y * MathF.Abs(s.Y), 0));
        }
    }
}

/// <summary>An engine with an empty scene loaded, and ways to point at world positions.</summary>
internal static class World
{
    public const float Frame = 1f / 60f;

    public static Engine Empty() => Core.TestWorld.Empty();

    /// <summary>The screen point over a world position, through the main camera.</summary>
    public static Vector2 Screen(float x, float y)
    {
        var p = Camera.Main.WorldToScreenPoint(new Vector3(x, y, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>An object at a position with a 2D box of the given size and a probe.</summary>
    public static (GameObject Go, Probe Probe) Box2D(string name, float x, float y, float size = 1f, float z = 0f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, z);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
        return (go, go.AddComponent<Probe>());
    }
}
