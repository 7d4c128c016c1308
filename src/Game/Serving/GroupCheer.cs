using System.Globalization;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The little party after each group of three customers: a big tick with the number of
/// ticks so far pops up over the counter, stars burst and the fanfare plays, then it goes
/// and the next group walks in. It cheers however many ticks there are, so every round ends
/// on a high note.
/// </summary>
public sealed class GroupCheer : Component
{
    /// <summary>The number shown beside the big tick.</summary>
    public Text? Count;
    /// <summary>Seconds the cheer stays up between popping in and going.</summary>
    public float Hold = 1.4f;

    public const float PopIn = 0.4f, PopOut = 0.3f;

    [NonSerialized] private readonly NamedObject _stars = new("StarParticle");
    [NonSerialized] private readonly NamedObject _party = new("TaskParticles");

    /// <summary>True from the pop-in until it has gone again.</summary>
    public bool Showing { get; private set; }

    public void Play(int ticks)
    {
        GameObject.KillTweens();
        Showing = true;
        if (Count != null)
        {
            Count.Value = ticks.ToString(CultureInfo.InvariantCulture);
            Count.GameObject.SetActive(false);
        }
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(Vector3.One, PopIn).Ease(Ease.OutBack).OnComplete(() => Count?.GameObject.SetActive(true));
        Transform.ScaleTo(Vector3.Zero, PopOut).Delay(PopIn + Hold).Ease(Ease.InBack)
            .OnStart(() => Count?.GameObject.SetActive(false))
            .OnComplete(() => Showing = false);

        if (_stars.Object is { } stars)
        {
            stars.Transform.Position = Transform.Position + new Vector3(0, 0.4f, 0);
            stars.GetComponent<ParticleSystem>()?.Play();
        }
        if (_party.Object is { } party)
        {
            party.Transform.Position = Transform.Position;
            party.GetComponent<ParticleSystem>()?.Play();
            party.GetComponent<AudioSource>()?.Play();
        }
    }
}
