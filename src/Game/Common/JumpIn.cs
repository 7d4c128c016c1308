using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>An entrance: the object waits at <c>MoveFrom</c>, then jumps to its place in the scene.</summary>
[Requires(typeof(AudioSource))]
public sealed class JumpIn : Component
{
    public float DelayIn;
    public float TimeIn = 0.5f;
    public Vector3 MoveFrom;
    public GameObject NextObject;
    public AudioClip EndSound;
    public ParticleSystem OnCompleteParticleSystem;
    public GameObject TargetObject;
    public string MethodName;

    protected override void Awake()
    {
        var destination = Transform.Position;
        Transform.Position = MoveFrom;
        Transform.JumpTo(destination, 5f, 1, TimeIn).Delay(DelayIn).OnComplete(Landed);
    }

    private void Landed()
    {
        NextObject?.SetActive(true);
        if (EndSound != null) GetComponent<AudioSource>()?.PlayOneShot(EndSound);
        OnCompleteParticleSystem?.Play();
        if (TargetObject != null && !string.IsNullOrEmpty(MethodName)) TargetObject.SendMessage(MethodName);
    }
}
