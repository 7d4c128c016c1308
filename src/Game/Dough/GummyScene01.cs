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
    public GameObject[] UiIcon = Array.Empty<GameObject>();
    public GameObject[] MixingItems = Array.Empty<GameObject>();
    public int Icon;

    // The bowl's pieces, each found the first time a step wants it and then kept.
    [NonSerialized] private readonly IconRow _row = new();
    [NonSerialized] private readonly NamedObject _finalLayer = new("FinalLayer"), _spoon = new("Spoon");

    protected override void Start()
    {
        Icon = 0;
        IconRow.HideAll(UiIcon);
    }

    public void EnableIcon() => Icon = _row.Reveal(UiIcon, Icon);

    public void ActiveItem(int item) => _row.Activate(UiIcon, MixingItems, item);

    public void MixTime()
    {
        _row.KeepLastLayer();
        _finalLayer.Required.Transform.LocalScale = Vector3.One;
        var spoon = _spoon.Required;
        spoon.AddComponent<Drag>();
        spoon.GetComponent<SpriteRenderer>()!.SortingOrder = 15;
        spoon.Transform.MoveTo(Vector3.Zero, 0.5f);
    }

    public void NextLevel()
    {
        LoadingScene.SceneNumber = 1;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    public void NextLevel1() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex + 1);
}
