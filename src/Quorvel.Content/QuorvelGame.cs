namespace Quorvel.Content;

/// <param name="Touch">The on-screen buttons drive instead of the keyboard.</param>
/// <param name="Language">A locale code to show instead of Persian.</param>
public sealed record LaunchOptions(bool Touch = false, string? Language = null);

/// <summary>Puts the game into a runtime. A host only has to step it from here.</summary>
public static class QuorvelGame
{
    public static void Launch(Runtime runtime, GameSettings settings, LaunchOptions options)
    {
        runtime.Provide(settings);
        runtime.Provide(options);
        runtime.Provide(new AnalyticsService(runtime, settings.AnalyticsEndpoint));
        runtime.Provide(new RewardedVideoService(runtime.Wait, new Template<VideoSpot>(VideoScreen.Build)));
        QuorvelSaveManager.Open(runtime);
        Layers.Name(runtime.Scenes.LayerNames);

        runtime.Localizer.AvailableLocales.AddRange(Texts.Locales);
        runtime.Localizer.Select(runtime.Localizer.Find(options.Language ?? Texts.Languages[0]));

        runtime.Scenes.Register(GameplayScene.Name, GameplayScene.Build);
        runtime.Scenes.Register(MenuScene.Name, MenuScene.Build);
        runtime.Scenes.Load(buildIndex: 0, SceneLoadMode.Single);
    }
}
