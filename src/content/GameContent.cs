/*
 * Builds the one catalog of authored content by passing a new Catalog through a fixed run of
 * Register calls and keeping the filled result in a static property. That work happens during
 * static initialisation, so an exception from a registration reaches the first user wrapped in a
 * TypeInitializationException.
 */
namespace Vornikade.Content;

/// <summary>Everything that is authored, by resource path.</summary>
public static class GameContent
{
    /// <summary>The scene that the program starts in.</summary>
    public const string FirstScene = "BootScene";

    /// <summary>
    /// Filled once and then shared, so later reads return the same instance. FirstScene is a
    /// compile-time constant, and reading it does not start the gathering.
    /// </summary>
    public static Catalog Catalog { get; } = Gather();

    private static Catalog Gather()
    {
        var catalog = new Catalog();
        TableFiles.Register(catalog);
        GameFonts.Register(catalog);
        GameSounds.Register(catalog);
        SpriteLibrary.Register(catalog);
        SharedWindows.Register(catalog);
        BootScenes.Register(catalog);
        LobbyScene.Register(catalog);
        CardPictures.Register(catalog);
        DeveloperScene.Register(catalog);
        SignInPrompt.Register(catalog);
        BattleContent.Register(catalog);
        UnitTemplates.Register(catalog);
        WeaponTemplates.Register(catalog);
        SpellTemplates.Register(catalog);
        HealthBarTemplates.Register(catalog);
        BattleEffects.Register(catalog);
        ChestModels.Register(catalog);
        ChestContent.Register(catalog);
        QuestWindows.Register(catalog);
        LadderWindows.Register(catalog);
        AdOffer.Register(catalog);
        TutorialOverlay.Register(catalog);
        return catalog;
    }
}
