namespace Vornikade.Content;

/// <summary>A button's colour. Gold marks a screen's one main action.</summary>
public enum Tone
{
    Gold,
    Green,
    Blue,
    Red,
    Grey,
    Purple,
}

// Buttons, bars, price tags and cards.
public static partial class Kit
{
    // A button's face stands above its lip, so whatever it carries is lifted by this much.
    public const float FaceLift = 5;

    public const float CardAspect = 1.2f;

    /// <summary>A bare slab; put a picture or a price on its node.</summary>
    public static Button Button(this Node parent, string name, Tone tone, float width, float height = 72) =>
        parent.Image("button_" + tone.ToString().ToLowerInvariant(), width, height).Clickable(name);

    /// <summary>A slab with a text key or a literal text on it.</summary>
    public static Button Button(this Node parent, string name, Tone tone, string words, float width, float height = 72)
    {
        Button button = parent.Button(name, tone, width, height);
        button.Node.Words(words, Math.Clamp(height * 0.38f, 22, 48), width - 20, height - 18).At(0, FaceLift);
        return button;
    }

    /// <summary>A square slab with an icon.</summary>
    public static Button IconButton(this Node parent, string name, Tone tone, string icon, float size = 72)
    {
        Button button = parent.Button(name, tone, size, size);
        button.Node.Icon(icon, size * 0.66f).At(0, FaceLift);
        return button;
    }

    /// <summary>Makes a button of any picture.</summary>
    public static Button Clickable(this Picture picture, string name) => picture.Named(name).Blocking().Node.Add(new Button());

    extension(Button button)
    {
        /// <summary>The first label on a button.</summary>
        public Label Label =>
            button.Node.GetInChildren<Label>() ?? throw new InvalidOperationException($"{button.Node} is blank.");

        public Picture Face => button.Node.Require<Picture>();
    }

    /// <summary>A track with a fill such as "bar_blue". The fill is returned; its parent is the track.</summary>
    public static Picture Bar(this Node parent, string fill, float width, float height = 28, float x = 0, float y = 0)
    {
        const float Rim = 3;
        Node track = parent.Image("bar_track", width, height).At(x, y).Node;
        return track.Image(fill, width - 2 * Rim, height - 2 * Rim).Named("Fill");
    }

    /// <summary>An amount beside a currency's icon, the two centred together however long the amount is.</summary>
    public static PriceTag Price(this Node parent, string icon, string amount, float size = 28)
    {
        Node tag = parent.Group("Price");
        return tag.Add(new PriceTag { Icon = tag.Icon(icon, size * 1.25f), Amount = tag.Words(amount, size, size * 6) });
    }

    /// <summary>A ribbon with a title, whose label is returned.</summary>
    public static Label Ribbon(this Node parent, string words, float width, float y = 0, string sprite = "ribbon") =>
        parent.Image(sprite, width, 80).At(0, y).Node.Words(words, 32, width - 84, 54).At(0, 8);

    /// <summary>The red mark that says that something waits, hidden until game code shows it.</summary>
    public static Picture Alert(this Node parent, float x, float y) =>
        parent.Icon("badge_alert", 36).At(x, y).Pulsing(0.1f).Hidden();

    /// <summary>A framed card with its mana cost in the corner; game code sets the portrait and tints the frame.</summary>
    public static CardFace Card(this Node parent, float width = 120, string name = "Card")
    {
        const float FrameInset = 5;
        float height = width * CardAspect;
        float drop = Math.Clamp(width * 0.38f, 34, 56);
        Node card = parent.Group(name, width, height);
        Picture portrait = card.Pane(Color.White, width - 2 * FrameInset, height - 2 * FrameInset).Named("Portrait");
        Picture frame = card.Image("card_frame", width, height);
        Picture mana = card.Icon("mana", drop).At(drop * 0.28f - width / 2, height / 2 - drop * 0.3f);
        Label cost = mana.Node.Text("", drop * 0.56f, drop, drop).At(0, -drop * 0.08f);
        return new CardFace(card, portrait, frame, mana, cost);
    }
}

/// <summary>The parts of a framed card.</summary>
public sealed record CardFace(Node Node, Picture Portrait, Picture Frame, Picture Mana, Label Cost);
