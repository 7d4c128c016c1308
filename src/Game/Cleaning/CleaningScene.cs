using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The kitchen chore: the wall, the floor in several passes, the rubbish, the shelves and
/// the freezer, each stage bringing in the next tool. This controller starts the count
/// afresh, opens the freezer when it is tapped and leaves by Next.
/// </summary>
public sealed class CleaningScene : Component
{
    /// <summary>Sprite 0 is the open freezer, sprite 1 the closed one.</summary>
    public Sprite[] FreezerOpen = new Sprite[2];

    // Tapped, it comes forward and then opens: found at the tap and kept for the opening.
    [NonSerialized] private readonly NamedObject _freezer = new("Freezer");

    protected override void Start()
    {
        BorvikAds.Hide_Banner();
        GameManager.Instance.Count = 0;
    }

    /// <summary>The freezer was tapped: it comes forward, opens and the food pops up beside it.</summary>
    public void Free()
    {
        Sounds.PlayUnlessPlaying("Slim (2)");
        var freezer = _freezer.Find()!;
        freezer.GetComponent<SpriteRenderer>()!.SortingOrder = 100;
        for (int i = 0; i < freezer.Transform.ChildCount; i++)
            if (freezer.Transform.GetChild(i).GameObject.GetComponent<SpriteRenderer>() is { } child) child.SortingOrder = 101;
        freezer.GetComponent<SpriteButton>()!.Enabled = false;
        freezer.GetComponent<BoxCollider2D>()!.Enabled = false;
        Chores.SetAlpha(GameObject.Find("handF")!, 0);
        freezer.Transform.ScaleTo(Vector3.One, 1);
        freezer.Transform.MoveTo(new Vector3(0.19f, -0.13f, 1), 1).OnComplete(New);
    }

    /// <summary>The freezer is in front: its door opens and the food pops up.</summary>
    public void New()
    {
        Sounds.PlayUnlessPlaying("Slim (2)");
        _freezer.Find()!.GetComponent<SpriteRenderer>()!.Sprite = FreezerOpen[0];
        GameObject.Find("FreezerObject")!.Transform.ScaleTo(Vector3.One, 0.4f).Ease(Ease.OutBounce);
    }

    public void Next()
    {
        Sounds.PlayUnlessPlaying("Slim (2)");
        SceneManager.LoadScene(BuildOrder.ClassicMix);
    }

    public void SoundPlay() => Sounds.Play("Sound");

    public void Ajao1() => GameObject.Find("Bottle")!.Transform.MoveX(0.33f, 1);
}
