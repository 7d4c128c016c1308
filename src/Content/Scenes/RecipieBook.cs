using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The recipe book: an index page with a scrolling list of the four lines (each row shows
/// three of its own steps), and one picture page per line whose steps pop in one by one
/// along its arrows, ending on a cook button that starts that line.
/// </summary>
public static class RecipieBook
{
    public const string Name = "RecipieBook";

    /// <summary>
    /// Each entry is also the ending of two picture names, recipes/page- and recipes/icon-, so a
    /// new line needs both; pages and icons follow this order.
    /// </summary>
    public static readonly string[] Lines = { "classic", "gummy", "fruit", "mexican" };

    /// <summary>The steps on each page, in the order they are cooked (the art has one picture each).</summary>
    public static readonly int[] StepCounts = { 8, 8, 7, 8 };

    public static readonly Vector2 PageAt = new(0, 0);
    public static readonly Vector2 CookAt = new(250, -470);

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        var click = b.Sound("Cl", "click");
        var pop = b.Sound("Pop", "pop", volume: 0.6f);
        var chime = b.Sound("Audio", "chime");
        var canvas = b.Canvas();
        var t = canvas.Transform;
        b.FullImage("Background", "recipes/background", t);

        var controller = b.Object("Recipie");
        var recipie = controller.AddComponent<Recipie>();
        recipie.Click = click;
        recipie.Pop = pop;
        recipie.Chime = chime;

        var pages = new GameObject[Lines.Length + 1];
        var index = b.Image("Index", "recipes/index-panel", t, PageAt);
        pages[0] = index.GameObject;
        var list = ListOfLines(b, index.Transform, controller);

        recipie.SceneNumbers = new int[Lines.Length];
        for (int i = 0; i < Lines.Length; i++)
        {
            var page = b.Image("Page " + Lines[i], "recipes/page-" + Lines[i], t, PageAt);
            Steps(b, page.Transform, Lines[i], StepCounts[i]);
            // The page offers to cook its recipe, as its card on the selection does, once its line is in the game.
            if (PizzaSelection.Cards.FirstOrDefault(c => c.Picture == Lines[i]) is { SceneNumber: > 0 } card && Locks.Open(b, Lines[i]))
            {
                recipie.SceneNumbers[i] = card.SceneNumber;
                var cook = b.Object("Cook", page.Transform);
                cook.AddComponent<UiRect>().Place(UiKit.Centre, CookAt - PageAt, new Vector2(130, 130));
                var button = b.ImageButton("CookBtn", "recipes/cook-button", cook.Transform, Vector2.Zero, controller, nameof(Recipie.Cook));
                button.GameObject.MustGet<UiRect>().SizeDelta = new Vector2(130, 130);
                button.GameObject.Pulse(1.08f, 0.6f);
            }
            page.GameObject.SetActive(false);
            pages[i + 1] = page.GameObject;
        }
        recipie.Pannel = pages;

        var back = b.ImageButton("BackBtn", "shared/button-back", t, new Vector2(-270, 455), controller, nameof(Recipie.Back));
        back.GameObject.SetActive(false);
        recipie.BackBtn = back.GameObject;
        b.ImageButton("HomeBtn", "shared/button-home", t, new Vector2(270, 455), controller, nameof(Recipie.Home));

        // The list is made when its builder wakes, after everything above exists.
        list.ScriptObject = controller;
    }

    // The steps of a page, one picture each, on the page's empty rings, snaking down two columns
    // (the same places tools/artgen/first-scenes/recipes.py draws the rings and arrows at).
    private static void Steps(SceneBuilder b, Transform page, string line, int count)
    {
        for (int k = 0; k < count; k++)
        {
            int row = k / 2, column = k % 2;
            if (row % 2 == 1) column = 1 - column;
            float x = k == count - 1 && count % 2 == 1 ? 296 : column == 0 ? 165 : 427;
            float y = 204 + row * 160;
            b.Image($"Step{k + 1}", $"recipes/step-{line}-{k + 1}", page, new Vector2(x - 300, 400 - (y + 2))).RaycastTarget = false;
        }
    }

    private static ScrollGenrator ListOfLines(SceneBuilder b, Transform parent, GameObject receiver)
    {
        var (view, content) = b.UpDownScroll("List", parent, new Vector2(0, -30), new Vector2(540, 620), 600);
        var viewGo = view.GameObject;
        var contentGo = content.GameObject;
        var layout = contentGo.AddComponent<LayoutGroup>();
        layout.Spacing = 24;
        layout.Padding = 16;
        layout.FitContent = true;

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
        icon.AddComponent<Image>().RaycastTarget = false;
        var steps = GameObject.CreateTemplate("Steps");
        steps.Transform.SetParent(item.Transform, false);
        steps.AddComponent<UiRect>().Place(UiKit.Centre, new Vector2(-5, 4), Art.Get("recipes/row-classic").PixelSize);
        steps.AddComponent<Image>().RaycastTarget = false;


        var gen = viewGo.AddComponent<ScrollGenrator>();
        gen.ItemTemplate = item;
        gen.IsChildSpriteChange = true;
        gen.SetToChild = contentGo;
        gen.ItemImageList = Lines.Select(l => Art.Get("recipes/icon-" + l)).ToArray();
        gen.SecondImageList = Lines.Select(l => Art.Get("recipes/row-" + l)).ToArray();
        gen.methodName = nameof(Recipie.Selection);
        gen.ScriptObject = receiver;
        return gen;
    }
}
