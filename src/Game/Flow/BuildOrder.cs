using System.Reflection;

namespace PizzaPals.Game;

/// <summary>
/// The build-order positions the game loads by number and the scene names it loads by name,
/// written down here and nowhere else in the game. The scene catalogue holds the order itself
/// and checks it against this class at start: every position below must hold the scene of the
/// same name in <see cref="Names"/>, every name must be in the order, and each pair of
/// <see cref="Neighbours"/> must sit side by side.
/// </summary>
public static class BuildOrder
{
    /// <summary>The main menu: the back key on the selection, home from the album and the end screens.</summary>
    public const int Menu = 0;

    /// <summary>The pizza selection, right after the menu (its Play button fades to the next position):
    /// home from every activity, and where the back key goes from every later position but two.</summary>
    public const int Selection = 1;

    /// <summary>The classic dough bowl: where the kitchen cleaning goes on, and the stretching finale's back.</summary>
    public const int ClassicMix = 2;

    /// <summary>The stretching: Again at the table, another pizza from fresh dough.</summary>
    public const int Stretching = 3;

    /// <summary>The toppings and the oven: where the back key goes from the table and from the sauce.</summary>
    public const int Toppings = 4;

    /// <summary>The table, whose back key goes to the toppings.</summary>
    public const int Table = 6;

    /// <summary>The sauce, whose back key goes to the toppings, the step after it.</summary>
    public const int Sauce = 7;

    /// <summary>The Mexican cutting board: Again of the Mexican and gummy finales.</summary>
    public const int MexicanCutting = 20;

    /// <summary>Scene names, by what the scene holds.</summary>
    public static class Names
    {
        public const string Menu = "MainScene";
        public const string Selection = "PizzaSelection";
        public const string Loading = "LoadingScene";
        public const string ClassicMix = "Scene-01";
        public const string Stretching = "Stretching";
        public const string Poking = "Poking";
        public const string Rolling = "Scene-09";
        public const string Shape = "Scene-03";
        public const string Vegetables = "Scene14";
        public const string Sauce = "Sauce";
        public const string Toppings = "Scene-08";
        public const string Table = "Scene-06";
        public const string RecipeBook = "RecipieBook";
        public const string Box = "SceneBox";
        public const string Cleaning = "CleaningScene";
        public const string PhoneOrder = "ChatScene";
        public const string Delivery = "DeliveryScene";
        public const string Serving = "ServingScene";
        public const string Pancakes = "PancakeScene";
        public const string JellyMix = "GummyPizzaScene1";
        public const string JellyMelt = "GummyPizzaScene2";
        public const string JellyFreeze = "GummyPizzaScene4";
        public const string JellyShapes = "GummyPizzaScene5";
        public const string JellyWorms = "GummyPizzaScene6";
        public const string CookieSauce = "GummyPizzaScene8";
        public const string CookieBake = "GummyPizzaScene10";
        public const string GummyFinale = "GummyPizzaScene11";
        public const string CookieMixing = "FruitPizzaScene01";
        public const string CookieRolling = "FruitPizzaScene03";
        public const string CookieShape = "FruitPizzaShapeSelection";
        public const string FruitFinale = "FruitPizzaScene07";
        public const string MexicanCutting = "MexicanPizzaScene01";
        public const string TortillaAssembly = "MexicanPizzaScene03";
        public const string Album = "AlbumScene";
    }

    /// <summary>Scenes the game moves between by one position: the phone's order goes on to the
    /// delivery, and the delivery back to the phone for a new order.</summary>
    public static readonly IReadOnlyList<(string First, string Then)> Neighbours = new[]
    {
        (Names.PhoneOrder, Names.Delivery),
    };

    // Set before Positions (initialisers run in this order), which reads it.
    /// <summary>Every scene name above, by its name.</summary>
    public static IReadOnlyList<(string Name, string Scene)> Scenes { get; } = Constants<string>(typeof(Names)).ToArray();

    /// <summary>Every position above by its name, with the scene of the same name in <see cref="Names"/> (null if none).</summary>
    public static IReadOnlyList<(string Name, int Position, string? Scene)> Positions { get; } =
        Constants<int>(typeof(BuildOrder)).Select(p => (p.Name, p.Value, SceneNamed(p.Name))).ToArray();

    private static string? SceneNamed(string name) => Scenes.FirstOrDefault(s => s.Name == name).Scene;

    private static IEnumerable<(string Name, T Value)> Constants<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(T))
            .Select(f => (f.Name, (T)f.GetRawConstantValue()!));
}
