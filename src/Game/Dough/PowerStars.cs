using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The stretching bar's stars: one lights up, with a little pop, for each full-power pull
/// counted so far, and they all go dark again when the count starts over.
/// </summary>
public sealed class PowerStars : Component
{
    public Image[] Stars = Array.Empty<Image>();
    public Sprite? Full;
    public Sprite? Empty;

    [NonSerialized] private int _shown;

    protected override void Update()
    {
        int pulls = GameManager1.Instance.countMaxPower;
        if (pulls == _shown) return;
        for (int i = 0; i < Stars.Length; i++)
            if (Stars[i] != null) Stars[i].Sprite = i < pulls ? Full : Empty;
        if (pulls > _shown && pulls <= Stars.Length && Stars[pulls - 1] != null)
            Stars[pulls - 1].Transform.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.5f, 4, 0.5f);
        _shown = pulls;
    }
}
