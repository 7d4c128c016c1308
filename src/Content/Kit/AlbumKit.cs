using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// Which scenes finish a creation for the album, what the picture shows and what its badge
/// is. Each of these scenes gets an <see cref="Game.AlbumShot"/> after it is built, so the
/// scenes themselves need not know about the album.
/// </summary>
public static class AlbumKit
{
    public sealed record Shot(string Line, string[] Subjects, string FinalButtons = "FinalBtn");

    public static readonly IReadOnlyDictionary<string, Shot> Shots = new Dictionary<string, Shot>
    {
        ["Scene-06"] = new("classic", new[] { "Bear" }),
        ["GummyPizzaScene11"] = new("gummy", new[] { "plate", Game.Top.Cookie }),
        ["FruitPizzaScene07"] = new("fruit", new[] { "plate", Game.Top.Cookie }),
        ["MexicanPizzaScene03"] = new("mexican", new[] { Game.CheeseDrag.Plate }),
        ["SceneBox"] = new("box", new[] { "Top" }),
        ["PancakeScene"] = new("pancakes", new[] { "Plate", "A" }, "EndPanel"),
    };

    /// <summary>The lines whose pictures the album can hold, with the badge each shows.</summary>
    public static readonly IReadOnlyDictionary<string, string> Badges = new Dictionary<string, string>
    {
        ["classic"] = "selection/card-classic",
        ["gummy"] = "selection/card-gummy",
        ["fruit"] = "selection/card-fruit",
        ["mexican"] = "selection/card-mexican",
        ["box"] = "selection/card-box",
        ["pancakes"] = "selection/card-pancakes",
    };

    /// <summary>The scene's builder, followed by the album's watcher where the scene finishes a creation.</summary>
    public static Action<SceneBuilder>? Wrap(string scene, Action<SceneBuilder>? build)
    {
        if (build == null || !Shots.TryGetValue(scene, out var shot)) return build;
        return b =>
        {
            build(b);
            // Found now, while everything the scene made is still awake (the end panel sleeps from its first frame).
            var subjects = shot.Subjects.Select(GameObject.FindOptional).OfType<GameObject>().ToArray();
            var final = GameObject.FindOptional(shot.FinalButtons);
            if (subjects.Length == 0 || final == null) Log.Warning($"album: the {shot.Line} in \"{scene}\" has nothing to take a picture of");
            b.Object("AlbumShot").With<Game.AlbumShot>(a =>
            {
                a.Line = shot.Line;
                a.Subjects = subjects;
                a.FinalButtons = final;
                a.BiteMask = GameObject.FindOptional("DepthMask")?.GetComponent<SpriteMask>()?.Sprite;
            });
        };
    }
}
