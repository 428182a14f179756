/*
 * Checks how text becomes placed glyphs: which font serves a character, which tags are taken out,
 * where lines break, and when text shrinks or overflows. Most tests go through Lay, which builds a
 * TextLayout directly at a fixed size of 20. The others use a Label on the canvas, to see that its
 * layout follows its box, its text and the language setting. The font book is static and shared by
 * the tests.
 */
using SkiaSharp;

namespace Vornikade.Tests;

public class TextLayoutTests : CanvasWorld
{
    private static readonly FontBook Fonts = GameContent.Catalog.Load<FontBook>(FontBook.Path)!;

    [Fact]
    public void OneLabelWritesAllTwelveLanguages()
    {
        const string Line = "전투 Battle バトル Chiến đấu Coração 战斗 Perang Savaş ığİ ¡Año! Битва ต่อสู้ Größe";
        // An empty answer means that no character lacks a glyph. The line break is added because
        // it has no glyph of its own and must not be reported.
        Assert.Equal("", Fonts.MissingGlyphs(Line + "\n"));
        // Glyph 0 is what a font draws for a character it does not have.
        Assert.DoesNotContain(Lay(Line).Glyphs, glyph => glyph.Id == 0);
        // The rune stands twice in the text but is reported once.
        Assert.Equal("ᚠ", Fonts.MissingGlyphs("aᚠᚠ"));
    }

    [Fact]
    public void SharedHanCharactersFollowTheLanguageOrTheKanaBesideThem()
    {
        Label label = Box(Screen, "label").Add(new Label { Text = "直" });
        Assert.Equal("Noto Sans SC", label.Layout.Glyphs[0].Face.Typeface.FamilyName);
        Assert.Equal("Noto Sans JP", Lay("直す").Glyphs[0].Face.Typeface.FamilyName);

        // The setting is static and the label was laid out before it changed, so the label has to
        // lay its text out again rather than keep the old glyphs.
        Label.HanForms = HanForms.Japanese;
        Assert.Equal("Noto Sans JP", label.Layout.Glyphs[0].Face.Typeface.FamilyName);
    }

    /// <summary>
    /// A tag that is unknown, has a bad value or closes nothing stays in the text as typed. Quotes,
    /// capitals in a colour name and a missing end tag are accepted.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff000080>b<size=40>c</size></color>", "abc")]
    [InlineData("1 < 2 <nonsense> </color>", "1 < 2 <nonsense> </color>")]
    [InlineData("<color=\"Red\">open", "open")]
    [InlineData("<size=big>x", "<size=big>x")]
    public void OnlyWellFormedTagsLeaveTheText(string text, string plain) => Assert.Equal(plain, new RichText(text).Plain);

    [Fact]
    public void TagsNestAndEnd()
    {
        var glyphs = Lay("a<color=#ff000080>b<size=40>c</size></color>d").Glyphs;
        var red = new SKColor(255, 0, 0, 128);
        // An inner tag adds to the outer one, so c is both red and 40 high, and d is back to the
        // defaults. A null colour means that no tag set one; the alpha 80 in hex is 128.
        Assert.Equal([(null, 20), (red, 20), (red, 40), (null, 20)], glyphs.Select(glyph => (glyph.Color, glyph.Size)));
    }

    // The box is as wide as the first line and a little more; the figures are the glyphs on each line.
    [Theory]
    [InlineData("one two three", "one two th", new[] { 6, 5 })]
    [InlineData("one\n\ntwo", "one two", new[] { 3, 3 })]
    [InlineData("我们开始战斗", "我们开始", new[] { 4, 2 })]
    [InlineData("我们开始。战", "我们开始", new[] { 3, 3 })]
    [InlineData("전투를 시작해", "전투를 시작", new[] { 3, 3 })]
    [InlineData("ชนะ\u200Bเกมแรก", "ชนะเกมแ", new[] { 3, 6 })]
    [InlineData("Donaudampfer", "Donauda", new[] { 7, 5 })]
    public void LinesBreakWhereTheScriptAllows(string text, string room, int[] glyphsOnLines)
    {
        var layout = Lay(text, new Vector2(Lay(room).Size.X + 1, 0));
        // Glyphs of one line share their Y. Spaces, blank lines and the zero-width space yield no
        // glyphs: "one two" counts 6. The full stop may not begin a line, so it takes the
        // character before it down with it, 3 and 3 instead of 4 and 2. Korean breaks at the
        // space, not inside the word. "Donaudampfer" has no such place and may not shrink, so it
        // is cut where the room ends.
        var lines = layout.Glyphs.GroupBy(glyph => glyph.Position.Y);
        Assert.Equal(glyphsOnLines, lines.Select(line => line.Count()));
        Assert.False(layout.Overflows);
    }

    // A text of the game's marks each Thai word's end, so one without marks is a single word and shrinks rather than
    // breaks; only typed text is broken where a syllable ends.
    [Theory]
    [InlineData(true, new[] { 9 })]
    [InlineData(false, new[] { 6, 3 })]
    public void UnmarkedThaiBreaksOnlyWhenTyped(bool readTags, int[] glyphsOnLines)
    {
        // The room holds seven of the nine glyphs. The seventh is a vowel written before its
        // consonant, so typed text breaks ahead of it, 6 and 3.
        var box = new Vector2(Lay("ชนะเกมแ").Size.X + 1, 0);
        var layout = new TextLayout(Fonts, new TextRequest("ชนะเกมแรก", box, Size: 20, MinSize: 10, ReadTags: readTags));
        Assert.Equal(glyphsOnLines, layout.Glyphs.GroupBy(glyph => glyph.Position.Y).Select(line => line.Count()));
        // One flag serves both cases: text that reads tags must have shrunk below 20, and typed
        // text must have kept its size.
        Assert.Equal(readTags, layout.FontSize < 20);
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void ALabelShrinksBeforeItCutsAWordAndIsReportedWhenNothingHelps()
    {
        Label label = Box(Screen, "label", width: 150, height: 80).Add(new Label { Text = "Einstellungen", FontSize = 30 });
        // The preferred width ignores the box, so it shows that the word is too wide at size 30.
        // The layout then shrinks just far enough to fill the 150.
        Assert.True(label.PreferredWidth > 150);
        Assert.Equal(1, label.Layout.LineCount);
        Assert.InRange(label.Layout.Size.X, 140, 150);
        Assert.Empty(UiInspector.Overflows());

        // Nine words do not fit into 150 by 80 even at the smallest size, so shrinking stops at
        // MinFontSize and the inspector names the label.
        label.Text = string.Join(' ', Enumerable.Repeat("Einstellungen", 9));
        Assert.Equal(label.MinFontSize, label.Layout.FontSize);
        Assert.Equal([label], UiInspector.Overflows());
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 0)]
    [InlineData(TextAlign.Center, 0.5f, 0.5f)]
    [InlineData(TextAlign.BottomRight, 1, 1)]
    public void AlignmentSharesOutTheSpareRoom(TextAlign align, float across, float down)
    {
        var box = new Vector2(200, 100);
        var tight = Lay("Hi", align: TextAlign.TopLeft);
        // The space at the end must not count, or centred and right-aligned text would stand too
        // far left. Glyph Y grows downward here: BottomRight moves the text by the whole spare
        // height, Center by half.
        var moved = Lay("Hi ", box, align).Glyphs[0].Position - tight.Glyphs[0].Position;
        Assert.Equal(0, Vector2.Distance((box - tight.Size) * new Vector2(across, down), moved), 0.01f);
    }

    /// <summary>
    /// MinSize equals Size, so text laid out here can only break, never shrink. A box side of zero
    /// sets no limit in that direction, which lets the tests measure a text's natural size.
    /// </summary>
    private static TextLayout Lay(string text, Vector2 box = default, TextAlign align = TextAlign.Center) =>
        new(Fonts, new TextRequest(text, box, Size: 20, MinSize: 20, align));
}
