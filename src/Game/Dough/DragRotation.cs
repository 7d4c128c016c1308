using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A bowl content layer that the spoon stirs: it turns with the finger (or spins steadily
/// while a spoon with its own animation is held), plays the stirring sound, and steps through
/// its frames by the time spent stirring. When the time is used up it bursts a ring, stops,
/// removes the spoon and slides in what comes next.
///
/// This member shows slots 0 and 2 to 10 of <see cref="Mixing"/> over 17 s and then slides the
/// "NextButton" in. The other stirring layers are kinds of this one (so the main-ingredient
/// choice can fill the frames of whichever one the first stage uses) and change the bands and
/// the finish.
/// </summary>
public class DragRotation : Component
{
    private const float Deg = 57.29578f;
    public const float SpinSpeed = 300f;

    // Summed frame times land a hair off a band's top; the top belongs to the band below.
    private const float Tolerance = 1e-3f;

    public float baseAngle;
    public Sprite[]? Mixing;
    public bool mixingFrame;
    public float time;

    // Named objects of the bowl scene, found the first time they are wanted and kept (the
    // stirring sound is asked for on every frame the spoon moves).
    [NonSerialized] private readonly NamedObject _nextButton = new("NextButton");
    [NonSerialized] private readonly NamedObject _spoon = new("Spoon");
    [NonSerialized] private readonly NamedObject _ring = new("ring3"), _ringSound = new("ring4");
    [NonSerialized] private readonly NamedObject _stirSound = new("Items_Call_S (1)");

    /// <summary>Seconds of stirring after which the layer finishes.</summary>
    protected virtual float FinishTime => 17f;

    // The top of each band and the frame slot it shows; slot 1 is skipped.
    private static readonly float[] BandTops = { 2, 4, 6, 8, 10, 12, 14, 15, 16, 17 };
    private static readonly int[] BandSlots = { 0, 2, 3, 4, 5, 6, 7, 8, 9, 10 };

    /// <summary>The frame slot shown at a stirring time inside the bands (band tops belong to the band).</summary>
    protected virtual int SlotAt(float t) => Band(t, BandTops, BandSlots);

    /// <summary>Seconds of stirring to the finish.</summary>
    public float FinishSeconds => FinishTime;

    /// <summary>
    /// Where a stirring time stands in the frame bands: the slot shown, the slot of the band after
    /// it (the same at the last band) and how far through its band it is, 0 to 1.
    /// </summary>
    public (int Slot, int Next, float Part) BlendAt(float t)
    {
        for (int i = 0; i < BandTops.Length; i++)
        {
            if (t > BandTops[i] + Tolerance) continue;
            float low = i == 0 ? 0 : BandTops[i - 1];
            float part = Math.Clamp((t - low) / (BandTops[i] - low), 0, 1);
            return (BandSlots[i], BandSlots[Math.Min(i + 1, BandSlots.Length - 1)], part);
        }
        return (BandSlots[^1], BandSlots[^1], 1);
    }

    protected static int Band(float t, float[] tops, int[] slots)
    {
        for (int i = 0; i < tops.Length; i++)
            if (t <= tops[i] + Tolerance) return slots[i];
        return slots[^1];
    }

    /// <summary>The move that brings the next control in.</summary>
    protected virtual void FinishMove()
    {
        if (_nextButton.Object is not { } next) return;
        next.Transform.LocalMoveTo(new Vector3(2f, next.Transform.Position.Y, 0), 1f).Ease(Ease.Linear);
    }

    /// <summary>What the finish removes (the spoon).</summary>
    protected virtual void RemoveTool()
    {
        if (_spoon.Object is { } spoon) Destroy(spoon);
    }

    /// <summary>Runs on every frame of stirring inside the bands, after the frame is shown.</summary>
    protected virtual void OnStirFrame(int slot) { }

    /// <summary>Extra steps of the finish, after the tool is gone.</summary>
    protected virtual void Finale() { }

    protected override void OnPointerDown() => MouseDown();

    protected override void OnPointerDrag() => MouseDrag();

    /// <summary>The press: keep the angle between the finger and the layer.</summary>
    public void MouseDown() => baseAngle = FingerAngle() - LayerAngle();

    /// <summary>Every frame the spoon is held: turn the layer and count stirring time.</summary>
    public void MouseDrag()
    {
        float a = FingerAngle();
        if (GameManager.Instance.rotate)
            Transform.Rotation = Quaternion.Concatenate(Transform.Rotation, Euler.AboutZ(-SpinSpeed * Time.DeltaTime));
        else
            Transform.Rotation = Euler.AboutZ(a - baseAngle);
        mixingFrame = true;
        if (StirSound() is { IsPlaying: false } sound) sound.Play();
    }

    public void MouseUp()
    {
        mixingFrame = false;
        if (StirSound() is { IsPlaying: true } sound) sound.Stop();
    }

    protected override void Update()
    {
        if (!mixingFrame) return;
        time += Time.DeltaTime;
        if (time > FinishTime + Tolerance)
        {
            Finish();
            return;
        }
        int slot = SlotAt(time);
        ShowSlot(slot);
        OnStirFrame(slot);
    }

    private void Finish()
    {
        FinishMove();
        StartCoroutine(Burst());
        MouseUp();
        RemoveTool();
        Finale();
    }

    private IEnumerator Burst()
    {
        _ring.Object?.GetComponent<ParticleSystem>()?.Play();
        _ringSound.Play();
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>Sets the shown frame from <see cref="Mixing"/> if that slot exists.</summary>
    protected void ShowSlot(int slot)
    {
        if (Mixing != null && slot >= 0 && slot < Mixing.Length && GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Sprite = Mixing[slot];
    }

    private AudioSource? StirSound() => _stirSound.Object?.GetComponent<AudioSource>();

    private float FingerAngle()
    {
        var s = Camera.Main.WorldToScreenPoint(Transform.Position);
        var m = Input.MousePosition;
        return MathF.Atan2(m.Y - s.Y, m.X - s.X) * Deg;
    }

    private float LayerAngle()
    {
        var r = Vector3.Transform(Vector3.UnitX, Transform.Rotation);
        return MathF.Atan2(r.Y, r.X) * Deg;
    }
}
