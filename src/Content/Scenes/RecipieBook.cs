/*
 * Lays out the recipe book on one canvas: an index page that shows first, a hidden picture page
 * per entry of Lines, and Back and Home buttons wired to a Recipie component. Build hands that
 * component the page array and the Back button. ListOfLines makes the scrolling view inside the
 * index and gives its ScrollGenrator the item template, the icons and the name of the Recipie
 * method to call.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The recipe book: an index page with a scrolling list of the four lines, and one
/// picture page per line showing its steps.
/// </summary>
public static class RecipieBook
{
    public const string Name = "RecipieBook";

    /// <summary>
    /// Each entry is also the ending of two picture names, recipes/page- and recipes/icon-, so a
    /// new line needs both; pages and icons follow this order.
    /// </summary>
    public static readonly string[] Lines = { "classic", "gummy", "fruit", "mexican" };

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Sound("Cl", "click");
        var canvas = b.Canvas();
        var t = canvas.Transform;
        b.FullImage("Background", "recipes/background", t);

        var controller = b.Object("Recipie");
        var recipie = controller.AddComponent<Recipie>();

        // One slot more than Lines, because slot 0 is the index: gummy, entry 1, lands in slot 2.
        var pages = new GameObject[Lines.Length + 1];
        var index = b.Image("Index", "recipes/index-panel", t, new Vector2(0, -20));
        pages[0] = index.GameObject;
        var list = ListOfLines(b, index.Transform, controller);

        for (int i = 0; i < Lines.Length; i++)
        {
            var page = b.Image("Page " + Lines[i], "recipes/page-" + Lines[i], t, new Vector2(0, -20));
            page.GameObject.SetActive(false);
            pages[i + 1] = page.GameObject;
        }
        recipie.Pannel = pages;

        var back = b.ImageButton("BackBtn", "shared/button-back", t, new Vector2(-270, 455), controller, nameof(Recipie.Back));
        // Hidden at first, since the index is already open.
        back.GameObject.SetActive(false);
        recipie.BackBtn = back.GameObject;
        b.ImageButton("HomeBtn", "shared/button-home", t, new Vector2(270, 455), controller, nameof(Recipie.Home));

        // The list is made when its builder wakes, after everything above exists.
        list.ScriptObject = controller;
    }

    private static ScrollGenrator ListOfLines(SceneBuilder b, Transform parent, GameObject receiver)
    {
        var viewGo = b.Object("List", parent);
        viewGo.AddComponent<UiRect>().Place(UiKit.Centre, new Vector2(0, -30), new Vector2(540, 620));
        var view = viewGo.AddComponent<ScrollView>();
        view.Horizontal = false;
        var contentGo = b.Object("Content", viewGo.Transform);
        var content = contentGo.AddComponent<UiRect>();
        // Anchored across the view's top edge with the pivot there too: a width delta of 0 keeps
        // the view's full 540, and a change of height moves only the lower edge.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 600);
        var layout = contentGo.AddComponent<LayoutGroup>();
        layout.Spacing = 24;
        layout.Padding = 16;
        layout.FitContent = true;
        view.Viewport = viewGo.GetComponent<UiRect>();
        view.Content = content;

        // The item template lives outside the scene and is copied once per line.
        var item = GameObject.CreateTemplate("Item");
        item.AddComponent<UiRect>().SizeDelta = Art.Get("recipes/list-item").PixelSize;
        var itemImage = item.AddComponent<Image>();
        itemImage.Sprite = Art.Get("recipes/list-item");
        var button = item.AddComponent<Button>();
        button.TargetGraphic = itemImage;
        var icon = GameObject.CreateTemplate("Icon");
        icon.Transform.SetParent(item.Transform, false);
        icon.AddComponent<UiRect>().Place(new Vector2(0, 0.5f), new Vector2(62, 6), new Vector2(100, 100));
        // Lets a press on the icon reach the button's own picture behind it.
        icon.AddComponent<Image>().RaycastTarget = false;


        var gen = viewGo.AddComponent<ScrollGenrator>();
        gen.ItemTemplate = item;
        gen.IsChildSpriteChange = true;
        gen.SetToChild = contentGo;
        gen.ItemImageList = Lines.Select(l => Art.Get("recipes/icon-" + l)).ToArray();
        // Passed as text, so nameof keeps it matching if the method is renamed.
        gen.methodName = nameof(Recipie.Selection);
        gen.ScriptObject = receiver;
        return gen;
    }
}
