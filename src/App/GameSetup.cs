using PizzaPals.Platform;

namespace PizzaPals.App;

/// <summary>
/// The one place where the program's build order is put together: the game's scenes from
/// the content project first (position 0 is the main menu), then the host's own check
/// scenes, which the game never loads by itself.
/// </summary>
internal static class GameSetup
{
    public static SceneRegistry BuildRegistry()
    {
        var registry = new SceneRegistry();
        AddGameScenes(registry);
        DesktopTestScene.Register(registry);
        return registry;
    }

    private static void AddGameScenes(SceneRegistry registry) => PizzaPals.Content.SceneCatalog.AddTo(registry);

    /// <summary>What the program tells the engine about the machine: the privacy page is the statement shipped with it, and which setting is a best score.</summary>
    public static void ConfigureServices(Engine engine)
    {
        // The pancake best: two windows on one settings file keep the larger.
        engine.Settings.KeepHighest("score");
        // A scene whose art was damaged while the game ran sends the child back to choose again.
        engine.SceneAfterFailedBuild = PizzaPals.Content.Autoplay.WholeGame.Selection;
        var statement = PizzaPals.Content.Art.PrivacyStatement;
        if (File.Exists(statement)) engine.App.SetLocalPage(AppServices.PrivacyPage, statement);
        else Log.Warning($"the privacy statement is missing ({statement}); the privacy button opens nothing");
    }

    /// <summary>
    /// Whether the simulated ads show: --ads or the setting "ads" = 1 turn them on, --no-ads
    /// keeps them off whatever the setting says, and with neither they are off. When they are
    /// on, the log says so and why.
    /// </summary>
    public static bool AdsWanted(bool? flag, SettingsStore settings)
    {
        bool on = flag ?? settings.GetInt("ads") == 1;
        if (on) Log.Info($"simulated ads on ({(flag == true ? "--ads" : "the setting \"ads\" is 1")}), set for a child: no consent, under the age of consent, do-not-sell; no full-screen ad in the first minute");
        return on;
    }

    /// <summary>Where a run starts without --scene: the first scene in the build order.</summary>
    public static string? FirstScene(SceneRegistry registry) => registry.Get(0)?.Name;
}
