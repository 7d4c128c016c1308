using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The gummy line's mixing controller: the icons and items of <see cref="Scene01"/> and one
/// stirring stage whose spoon goes to the middle of the screen; it always hands over to the
/// stretching step.
/// </summary>
public sealed class GummyScene01 : Component
{
    public GameObject[] UiIcon;
    public GameObject[] MixingItems;
    public int Icon;

    protected override void Start()
    {
        Icon = 0;
        IconRow.HideAll(UiIcon);
    }

    public void EnableIcon() => Icon = IconRow.Reveal(UiIcon, Icon);

    public void ActiveItem(int item) => IconRow.Activate(UiIcon, MixingItems, item);

    public void MixTime()
    {
        IconRow.KeepLastLayer();
        GameObject.Find("FinalLayer").Transform.LocalScale = Vector3.One;
        var spoon = GameObject.Find("Spoon");
        spoon.AddComponent<Drag>();
        spoon.GetComponent<SpriteRenderer>().SortingOrder = 15;
        spoon.Transform.MoveTo(Vector3.Zero, 0.5f);
    }

    public void NextLevel()
    {
        LoadingScene.SceneNumber = 1;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    public void NextLevel1() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex + 1);
}
