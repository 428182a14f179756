namespace Vornikade.Playtest;

/// <summary>Takes a picture of every screen and popup, and reports the texts that run out of their boxes.</summary>
public static class GalleryVerb
{
    public static bool Run(CommandLine line)
    {
        var gallery = new Gallery(line.Options, line.Word(1) ?? throw new PlaytestFailure("gallery needs a folder"));
        gallery.Walk(line.Option("only") ?? "");
        Output.Print(new { gallery.Pictures, gallery.Overflows });
        return gallery.Overflows.Count == 0;
    }
}
