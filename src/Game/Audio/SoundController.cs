using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The music toggle: mutes and unmutes "bensound-cute" for the rest of the run.</summary>
public sealed class SoundController : Component
{
    public Sprite? ButtonON;
    public Sprite? ButtonOFF;

    // The music lives across scenes; a scene started on its own has none.
    [NonSerialized] private readonly NamedObject _music = new("bensound-cute", optional: true);

    protected override void Awake() => Show(GameManager.Instance.SoundON ? ButtonOFF : ButtonON);

    protected override void OnPointerDown()
    {
        var gm = GameManager.Instance;
        float volume;
        Sprite? look;
        if (gm.SoundON)
        {
            gm.SoundON = false;
            volume = 1;
            look = ButtonON;
        }
        else
        {
            gm.SoundON = true;
            volume = 0;
            look = ButtonOFF;
        }
        Show(look);
        if (_music.Sound is { } music) music.Volume = volume;
    }

    private void Show(Sprite? sprite)
    {
        if (GetComponent<SpriteRenderer>() is { } r && sprite != null) r.Sprite = sprite;
    }
}
