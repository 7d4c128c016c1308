/*
 * Plays the dough cutting scene. One test cuts each of the four shapes and follows Next through
 * the hub to the vegetables; the other stops after the press and checks what is left on the table.
 * Both start the scene through GameRun and read sprites by object name.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Scene03;

public class Scene03SceneTests
{
    private static VirtualPlayer Start() => GameRun.Start(Scenes.Scene03.Name);

    /// <summary>
    /// Fails if the object is gone, so reading a colour through it also proves that the object
    /// still exists.
    /// </summary>
    private static SpriteRenderer Sprite(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_child_cuts_a_shape_and_Next_goes_through_the_hub_to_the_vegetables(int shape)
    {
        var p = Start();
        using var log = Log.Capture();

        Scene03Walkthrough.PlayShape(p, shape);

        // Shapes count from 1 in the scene and from 0 in GameManager: shape 3 is stored as 2.
        Assert.Equal(shape - 1, GameManager.Instance.pizzaDough);
        GameRun.AssertHandsOver(p, 14, "Scene14");
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void After_the_press_only_the_chosen_dough_is_left_on_the_table_glinting()
    {
        var p = Start();
        p.Wait(0.8f);
        p.Tap("Shape3");
        Assert.Null(GameObject.Find("Canvasa"));
        p.Wait(1);
        p.Tap("Mold3");
        p.Wait(2.5f);

        // The sheet of dough and the used mold are still there but fully transparent, unlike the
        // other shapes, which can no longer be found.
        Assert.Equal(0f, Sprite("Dough").Color.A, 3);
        Assert.Equal(0f, Sprite("Mold3").Color.A, 3);
        Assert.Equal(1f, Sprite("Dough3").Color.A);
        Assert.Equal(1, Sprite("Dough3").SortingOrder);
        Assert.NotNull(Sprite("Dough3").Shine);
        foreach (var other in new[] { "Dough1", "Dough2", "Dough4", "Mold1", "Mold2", "Mold4" }) Assert.Null(GameObject.Find(other));
        Assert.Equal(-1.2f, GameObject.Find("Dough3")!.Transform.Position.Y, 2);
    }
}
