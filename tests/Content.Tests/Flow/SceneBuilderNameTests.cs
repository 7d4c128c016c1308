using PizzaPals.Content.Scenes;

namespace PizzaPals.Content.Tests.Flow;

public class SceneBuilderNameTests
{
    // A builder named like a game component forces an alias in every file that uses both.
    [Fact]
    public void No_scene_builder_shares_its_name_with_a_game_type()
    {
        // Compiler-made helper types ("<>O", the cache of method-group delegates) are nobody's names.
        var gameTypes = typeof(PizzaPals.Game.GameManager).Assembly.GetTypes().Select(t => t.Name).Where(n => !n.StartsWith('<')).ToHashSet();
        var builders = typeof(MainScene).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(MainScene).Namespace && t.IsClass && t.IsAbstract && t.IsSealed)
            .Select(t => t.Name);
        Assert.DoesNotContain(builders, gameTypes.Contains);
    }
}
