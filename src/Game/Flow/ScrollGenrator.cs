using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Fills a scroll list with one button per sprite; a click sends a message with the item's
/// number. An item may show a second picture of its own (<see cref="SecondImageList"/>, on
/// its second child), so each row of a list can differ in more than its icon.
/// </summary>
public sealed class ScrollGenrator : Component
{
    public GameObject? ItemTemplate;
    public bool IsChildSpriteChange;
    public GameObject? SetToChild;
    public Sprite[] ItemImageList = Array.Empty<Sprite>();
    public GameObject? ScriptObject;
    public string methodName = "";

    /// <summary>Optional: one more picture per item, in the image of the item's second child.</summary>
    public Sprite[] SecondImageList = Array.Empty<Sprite>();

    private int a;

    protected override void Awake()
    {
        if (ItemImageList == null || ItemImageList.Length == 0 || ItemTemplate == null) return;
        while (a < ItemImageList.Length)
        {
            var item = Instantiate(ItemTemplate);
            a++;
            if (SetToChild != null) item.Transform.SetParent(SetToChild.Transform, false); // else it stays at the root, where it was made
            var holder = IsChildSpriteChange && item.Transform.ChildCount > 0 ? item.Transform.GetChild(0).GameObject : item;
            if (holder.GetComponent<Image>() is { } image) image.Sprite = ItemImageList[a - 1];
            if (a - 1 < SecondImageList.Length && item.Transform.ChildCount > 1
                && item.Transform.GetChild(1).GameObject.GetComponent<Image>() is { } second)
                second.Sprite = SecondImageList[a - 1];
            item.Transform.LocalScale = Vector3.One;
            item.Name = ItemImageList[0].Name + a;
            item.SetActive(true);
            int number = a;
            item.GetComponent<Button>()?.OnClick.AddListener(() => ButtonClick(number));
        }
    }

    public void ButtonClick(int val) => ScriptObject?.SendMessage(methodName, val);
}
