using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// An entrance: the object appears at <c>MoveFrom</c>, waits <c>DelayIn</c>, then jumps
/// in one hop of height 5 to where the scene put it, and when it lands sets off what
/// comes next (an object, a sound, a burst, a message). Each of those is optional.
/// </summary>
[Requires(typeof(AudioSource))]
public sealed class JumpIn : Component
{
    public const float JumpHeight = 5f;

    public float DelayIn;
    public float TimeIn = 0.5f;
    public Vector3 MoveFrom;
    public GameObject? NextObject;
    public AudioClip? EndSound;
    public ParticleSystem? OnCompleteParticleSystem;
    public GameObject? TargetObject;
    public string? MethodName;

    protected override void Awake()
    {
        var destination = Transform.Position;
        Transform.Position = MoveFrom;
        Transform.JumpTo(destination, JumpHeight, 1, TimeIn).Delay(DelayIn).OnComplete(Landed);
    }

    private void Landed()
    {
        if (NextObject.Alive()) NextObject.SetActive(true);
        if (EndSound != null) GetComponent<AudioSource>()?.PlayOneShot(EndSound);
        if (OnCompleteParticleSystem.Alive()) OnCompleteParticleSystem.Play();
        if (TargetObject.Alive() && !string.IsNullOrEmpty(MethodName)) TargetObject.SendMessage(MethodName);
    }
}
