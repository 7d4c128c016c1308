using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The customer at the end of the street. When the bike brings her pizza she comes out,
/// the bike stops beside her, the box hops into her paws and she beams, with stars and a
/// heart; then the bike rides off for the next order. The whole visit takes about two
/// seconds, from the bike setting off to her smile.
/// </summary>
public sealed class DeliveryArrival : Component
{
    /// <summary>Where she waits for the bike, and where the bike stops beside her.</summary>
    public float StandX = 2.2f;
    public float BikeStopX = 0.35f;
    /// <summary>Where the box sits in her paws (local to her).</summary>
    public Vector3 Paws = new(0, -0.75f, 0);
    /// <summary>Her face: element 0 waiting, element 1 happy.</summary>
    public Sprite[] Looks = Array.Empty<Sprite>();

    public const float SetOff = 1f;      // the bike leaves the shop a second after the box is on it
    public const float Ride = 1.2f;      // and reaches her
    public const float Handover = 0.4f;  // the box hops over to her
    public const float RideOffAfter = 0.6f;

    /// <summary>Seconds from the box going on the bike to her smile.</summary>
    public static float Smiles => SetOff + Ride + Handover;

    /// <summary>True once she has the box.</summary>
    public bool Received { get; private set; }

    [NonSerialized] private readonly NamedObject _stars = new("StarParticle");
    [NonSerialized] private readonly NamedObject _chime = new("Audio");

    /// <summary>Runs the visit: the bike carries the box to her, she takes it and is delighted, and the bike leaves.</summary>
    public void Meet(GameObject? bike, GameObject? box, float goneX)
    {
        Transform.MoveX(StandX, 0.6f).Delay(SetOff - 0.6f).Ease(Ease.OutQuad); // out she comes as the bike sets off
        SetLook(0);
        bike?.Transform.MoveX(BikeStopX, Ride).Delay(SetOff).Ease(Ease.OutQuad).OnComplete(() =>
        {
            if (box.Alive())
            {
                box.Transform.SetParent(Transform, true);
                box.Transform.LocalJumpTo(Paws, 0.5f, 1, Handover).OnComplete(Delighted);
                box.Transform.ScaleTo(new Vector3(1.05f, 1.05f, 1), Handover);
            }
            else Delighted();
            bike!.Transform.MoveX(goneX, 1.4f).Delay(RideOffAfter).Ease(Ease.InQuad); // only a bike arrives
        });
    }

    private void Delighted()
    {
        Received = true;
        SetLook(1);
        Transform.PunchScale(new Vector3(0.12f, 0.12f, 0), 0.5f, 6);
        if (_stars.Object is { } stars)
        {
            stars.Transform.Position = Transform.Position + new Vector3(0, 1.0f, 0);
            stars.GetComponent<ParticleSystem>()?.Play();
        }
        if (Transform.ChildCount > 2 && Transform.GetChild(2).GameObject is { } heart)
        {
            heart.SetActive(true);
            heart.Transform.LocalScale = Vector3.Zero;
            heart.Transform.ScaleTo(Vector3.One, 0.4f).Ease(Ease.OutBack);
        }
        _chime.Sound?.Play();
    }

    // Child 1 is her face.
    private void SetLook(int look)
    {
        if (Transform.ChildCount > 1 && look < Looks.Length &&
            Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>() is { } face)
            face.Sprite = Looks[look];
    }
}
