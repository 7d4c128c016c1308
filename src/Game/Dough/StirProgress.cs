using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Lets a child see the stirring work all the way: the mix melts from one frame into the next
/// as the spoon goes round (the next frame shows through more and more over its band instead
/// of changing all at once every few seconds), and a ring of stars round the bowl (shown once
/// there is something to stir) lights up one by one towards the finish, each with a little pop. The stirring's own times are not
/// touched. Put it on any object; <see cref="Stirring"/> is the stirred layer,
/// <see cref="Blend"/> a picture on a child of it (so it turns with it) just above it.
/// </summary>
public sealed class StirProgress : Component
{
    public DragRotation? Stirring;
    public SpriteRenderer? Blend;
    public SpriteRenderer[] Stars = Array.Empty<SpriteRenderer>();
    public float DimAlpha = 0.25f;
    public AudioSource? Pop;

    /// <summary>Stars lit so far.</summary>
    public int Lit { get; private set; }

    private float _gone;

    protected override void Start()
    {
        foreach (var star in Stars) star.Color = star.Color.WithAlpha(DimAlpha);
        if (Blend != null) Blend.Color = Blend.Color.WithAlpha(0);
    }

    protected override void LateUpdate()
    {
        if (!Stirring.Alive()) return;
        float t = Stirring.time;
        float finish = Stirring.FinishSeconds;
        // The ring shows once there is something to stir (the layer is brought up when the spoon comes).
        bool ready = Stirring.Transform.LocalScale.X > 0;
        foreach (var star in Stars) star.Enabled = ready;
        if (Blend != null && Stirring.Mixing is { } frames)
        {
            var (slot, next, part) = Stirring.BlendAt(t);
            bool blend = t <= finish && next != slot && next < frames.Length;
            Blend.Enabled = blend && Stirring.GetComponent<SpriteRenderer>() is { Enabled: true };
            if (blend)
            {
                Blend.Sprite = frames[next];
                Blend.Color = Blend.Color.WithAlpha(part * part * 0.85f);
            }
        }

        int lit = Math.Min(Stars.Length, (int)MathF.Floor(t / finish * Stars.Length + 1e-3f));
        for (int i = Lit; i < lit; i++)
        {
            Stars[i].Color = Stars[i].Color.WithAlpha(1);
            Stars[i].Transform.PunchScale(new Vector3(0.4f, 0.4f, 0), 0.3f, 4, 1f);
            if (Pop.Alive()) Pop.Play();
        }
        Lit = Math.Max(Lit, lit);

        // Done: the ring fades a moment after the last star.
        if (t > finish && _gone < 1)
        {
            _gone += Time.DeltaTime;
            float a = Math.Clamp(1.5f - _gone * 1.5f, 0, 1);
            foreach (var star in Stars) star.Color = star.Color.WithAlpha(a);
        }
    }
}
