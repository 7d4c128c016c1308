using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The second stirring stage: seven frames in 2 s bands over 14 s, then <see cref="Next"/>
/// (the pan's lid) comes on, a caption shows while the sauce cooks, the screen blinks dark
/// for a moment, the lid goes off to the left on the finished sauce and "bowlFlour (8)" slides in.
/// </summary>
public class DragRotation2 : DragRotation
{
    public GameObject? Next;
    public GameObject? Del;
    public float posx;
    public float posy;

    private static readonly float[] BandTops = { 2, 4, 6, 8, 10, 12, 14 };
    private static readonly int[] BandSlots = { 0, 1, 2, 3, 4, 5, 6 };

    // The cooking's caption, veil, steam and the bowl that comes after, found when the finish wants them.
    [NonSerialized] private readonly NamedObject _caption = new("Text");
    [NonSerialized] private readonly NamedObject _veil = new("BlackFade1");
    [NonSerialized] private readonly NamedObject _steam = new("smoke2");
    [NonSerialized] private readonly NamedObject _herbBowl = new("bowlFlour (8)");

    protected override float FinishTime => 14f;

    protected override int SlotAt(float t) => Band(t, BandTops, BandSlots);

    protected override void FinishMove()
    {
        if (Next.Alive()) Next.Transform.LocalMoveTo(new Vector3(posx, posy, 0), 1f).Ease(Ease.Linear);
    }

    protected override void RemoveTool()
    {
        if (Del.Alive()) Destroy(Del);
    }

    protected override void Finale()
    {
        if (_caption.Object is not { } text) return;
        text.Transform.ScaleTo(Vector3.One, 1f).Delay(1.2f);
        text.Transform.ScaleTo(Vector3.Zero, 1f).Delay(3.8f).OnComplete(Cooked);
    }

    private void Cooked()
    {
        if (_veil.Object?.GetComponent<Image>() is { } fade)
        {
            fade.Enabled = true;
            fade.FadeTo(1f, 0f);
            fade.FadeTo(0f, 1f).Delay(2f);
        }
        ShowSlot(7);
        if (Next.Alive()) Next.Transform.LocalMoveTo(new Vector3(-111f, posy, 0), 1f).Ease(Ease.Linear).Delay(3f);
        _steam.Object?.GetComponent<ParticleSystem>()?.Play();
        _herbBowl.Object?.Transform.LocalMoveTo(new Vector3(2.26f, -1.4f, 0), 1f).Ease(Ease.Linear);
    }
}
