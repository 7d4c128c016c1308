using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The pizza selection: three pages of three cards on a strip, paged with two big arrows.
/// A card starts its line through the loading screen (or loads its mini-game directly).
/// </summary>
public static class PizzaSelection
{
    public const string Name = "PizzaSelection";
    public const float PageWidth = SelectionScene.PageWidth;

    /// <summary>A card: its picture, and either a scene number for the hub or a scene to load by name.</summary>
    public readonly record struct Card(string Picture, int SceneNumber, string? SceneName = null);

    public static readonly Card[] Cards =
    {
        new("classic", 3), new("gummy", 9), new("fruit", 21),
        new("mexican", 26), new("phone", 6), new("serving", 0, "ServingScene"),
        new("box", 5), new("pancakes", 0, "PancakeScene"), new("recipes", 8),
    };

    // Two cards on top, one below, on every page.
    private static readonly Vector3[] Spots = { new(-1.45f, 1.75f, 0), new(1.45f, 1.75f, 0), new(0, -1.55f, 0) };

    /// <summary>Whether a card's whole line is in the game: every scene it can lead to is built.</summary>
    public static bool Playable(SceneBuilder b, Card card) => Locks.Open(b, card.Picture);

    // A hand taps at the first card, so a child who cannot read knows where to start; it rides
    // on the card and pages away with it. (The card is drawn at 0.55, so local units are larger.)
    private static void PointAt(SceneBuilder b, SpriteRenderer frame)
    {
        float k = 1 / frame.Transform.LocalScale.X;
        var hand = b.Sprite("hint", "shared/hand-pointer", new Vector3(0.75f * k, -0.95f * k, 0), order: 13,
            parent: frame.Transform, scale: k);
        hand.GameObject.Bob(new Vector3(-0.25f * k, 0.25f * k, 0), 0.5f);
    }

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("selection/background");
        var click = b.Sound("Cl", "click");

        var controller = b.Object("SelectionScene");
        var selection = controller.AddComponent<SelectionScene>();
        selection.Click = click;

        var strip = b.Object("Move");
        for (int i = 0; i < Cards.Length; i++)
        {
            var card = Cards[i];
            int page = i / 3;
            var spot = Spots[i % 3] + new Vector3(page * PageWidth, 0, 0);
            var frame = b.Sprite("Card " + card.Picture, "selection/card-frame", spot, order: 10, parent: strip.Transform, scale: 0.55f);
            var picture = b.Sprite("picture", "selection/card-" + card.Picture, new Vector3(-0.01f, 0.23f, 0), order: 11, parent: frame.Transform);
            frame.Pressable();
            if (card.SceneName == null)
            {
                frame.Tap(controller, nameof(SelectionScene.Select), card.SceneNumber);
            }
            else
            {
                frame.GameObject.With<SceneSwitch>(s => s.SceneName = card.SceneName);
                frame.Tap(frame.GameObject, nameof(SceneSwitch.Next));
            }
            // A line not wholly in the game yet shows a padlock and only wiggles, so no child is
            // ever left on a loading screen that goes nowhere.
            if (!Playable(b, card))
                frame.Lock(b, new Vector3(0, 0.23f, 0), 2.2f, 12, picture);
            else if (i == 0) PointAt(b, frame);
        }

        var forward = b.Sprite("Button1", "selection/arrow-right", 2.45f, -4.05f, order: 30, scale: 0.9f);
        forward.Pressable();
        forward.Tap(controller, nameof(SelectionScene.Forward));
        var backward = b.Sprite("Button2", "selection/arrow-left", -2.45f, -4.05f, order: 30, scale: 0.9f);
        backward.Pressable().Enabled = false; // the strip starts on the first page
        backward.Color = backward.Color.WithAlpha(0.3f);
        backward.Tap(controller, nameof(SelectionScene.Backward));

        selection.Move = strip;
        selection.Button1 = forward.GameObject;
        selection.Button2 = backward.GameObject;
    }
}
