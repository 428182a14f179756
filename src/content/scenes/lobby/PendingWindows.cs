namespace Vornikade.Content;

// PENDING: empty stand-ins for the windows that the lobby asks for and that nobody has registered yet.
public static class PendingWindows
{
    public static Catalog Fill(Catalog catalog)
    {
        foreach (string name in (string[])["TutorialObj", "VIPWindow", "TqQuestWindow", "ChallengeWindow"])
        {
            if (!catalog.PathsOf<Template>().Any(path => path.EndsWith("/" + name, StringComparison.Ordinal)))
            {
                catalog.AddTemplate("UI/" + name, () => new Node(name).With(new Animator()));
            }
        }

        return catalog;
    }
}
