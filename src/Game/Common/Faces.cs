/*
 * Awake starts one endless coroutine that writes each sprite to the object's renderer.
 */
using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A frame animation that runs forever: each sprite after <c>TimeforAnim</c>, then over again.</summary>
public sealed class Faces : Component
{
    public Sprite[] Face = Array.Empty<Sprite>();
    public float TimeforAnim;

    protected override void Awake()
    {
        // An empty array would leave Cycle looping without ever reaching a yield, hanging the
        // frame.
        if (Face == null || Face.Length == 0)
        {
            Log.Error($"Faces on \"{Name}\" has no sprites");
            return;
        }
        StartCoroutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        var r = GetComponent<SpriteRenderer>();
        while (true)
        {
            foreach (var sprite in Face)
            {
                // Waiting before the swap keeps the renderer's initial sprite up for the first
                // interval.
                yield return new WaitForSeconds(TimeforAnim);
                if (r != null) r.Sprite = sprite;
            }
        }
    }
}
