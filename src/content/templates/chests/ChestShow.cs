/*
 * Films a 3D stage into a texture and shows that texture as a pane of the canvas, with the card,
 * summary and title laid over it. Build makes the stage first, since the camera films it and
 * ChestPosition sits on it, and the screen hangs under one hidden tap button. NewBadge and Prize
 * are shared with DealtCard, so that the dealt card and the summary cells look alike.
 */
namespace Vornikade.Content;

/// <summary>The screen on which a chest is opened: its stage and camera, the dealt card and the summary.</summary>
public static class ChestShow
{
    // Gold, two common lines, and three of every other rarity.
    private const int MostLines = 12;

    /// <summary>Adds the screen to a canvas and returns the stage, which belongs at the top of the scene.</summary>
    public static Node Build(Node canvas, Node lobby)
    {
        // The stage is not put under the canvas here: the caller has to add the returned node to
        // the scene.
        var stage = new Node("ChestStage");
        // Everything on the screen is a child of this button's node, so hiding or showing the
        // button does the same to the whole screen.
        Button tap = canvas.Backdrop().Clickable("ChestTap").Hidden();
        tap.Silent = true;
        Node screen = tap.Node.InFront(DrawOrder.Show);
        screen.Pane(Color.Hex(0x160B38, 0.6f), Canvas.Width, Canvas.Height);
        screen.Radiance(Color.Hex(0x8F7BFF, 0.4f), 1100).At(0, -200);
        // Comes after the dark pane and the rays and before the labels, so the filmed chest lies
        // between them.
        screen.Pane(Color.White, Canvas.Width, Canvas.Height).Sprite = new TextureSprite(Filmed(stage));
        screen.Caption("id_TapToContinue", 24, 560).Tinted(Kit.Sky).At(0, -540).Pulsing(0.03f);
        return stage.With(new ChestPosition
        {
            uiMain = lobby,
            button_Skip = tap,
            LinesLeft = LinesLeft(screen),
            openCardInfo = DealtCard.Build(screen),
            parent_Final = Summary(screen),
            Title = screen.Ribbon("", 480, 468),
        });
    }

    /// <summary>
    /// Every size is a share of the width: 80 gives a badge 36.8 high with lettering of 17.6, in a
    /// box 68 wide.
    /// </summary>
    internal static Node NewBadge(this Node card, float width)
    {
        Node badge = card.Image("button_green", width, width * 0.46f).Named("NewCard").Pulsing(0.07f, 0.8f).Node.Turned(roll: 12);
        badge.Caption("id_NewCardBadge", width * 0.22f, width - 12, width * 0.32f).At(0, width * 0.035f);
        return badge;
    }

    /// <summary>A framed picture on a warm plate, which shows around the gold.</summary>
    internal static CardFace Prize(this Node parent, float width, string name)
    {
        CardFace face = parent.Card(width, name);
        face.Mana.Hidden();
        face.Portrait.KeepAspect = true;
        // The plate is 12 smaller than the card each way, which keeps its edge 6 inside the frame
        // on every side.
        Picture plate = face.Node.Pane(Color.Hex(0xC9581F), width - 12, width * Kit.CardAspect - 12);
        plate.Node.Image("glow", width - 12, width).Tinted(Kit.Gold);
        // The plate is added after the card's own parts, so it has to move to first place or it
        // would cover the portrait.
        plate.Node.SiblingIndex = 0;
        return face;
    }

    /// <summary>
    /// The picture has the canvas's own size, so the pane shows it without stretching. The camera
    /// is a child of the stage it films and moves along with it.
    /// </summary>
    private static RenderTexture Filmed(Node stage)
    {
        var picture = new RenderTexture((int)Canvas.Width, (int)Canvas.Height) { OutlineWidth = 3 };
        Node eye = stage.AddChild("Camera").At(0, 6.72f, -18).Turned(pitch: 12);
        eye.Add(new Camera { FieldOfView = 24, Target = picture, Subject = stage });
        return picture;
    }

    /// <summary>
    /// Only the number's label is returned. The pile around it starts hidden, so setting the text
    /// alone shows nothing.
    /// </summary>
    private static Label LinesLeft(Node screen)
    {
        Node pile = screen.Group("LinesLeft").At(250, -240).Hidden();
        pile.Image("card_back", 65, 78).At(-6, 2).Node.Turned(roll: 14);
        pile.Image("card_back", 65, 78).Node.Turned(roll: -6);
        pile.Icon("badge", 46).At(26, -32);
        return pile.Text("", 28, 40, 40).At(26, -31);
    }

    private static Node Summary(Node screen)
    {
        const float CellWidth = 128;
        Node summary = screen.Group("Summary").Hidden();
        GridLayout grid = summary.Grid("Prizes", 4, new Vector2(CellWidth, CellWidth * Kit.CardAspect), new Vector2(20, 42));
        grid.CentersLastRow = true;
        grid.Node.Rect.Pivot = new Vector2(0.5f);
        grid.At(0, 150);
        // All twelve cells are made beforehand, three rows of four. A deal with more lines than
        // MostLines would find no cell for the rest.
        for (int i = 0; i < MostLines; i++)
        {
            CardFace face = grid.Node.Prize(CellWidth, $"Prize{i}");
            face.Node.Add(new SummaryCell
            {
                Picture = face.Portrait,
                Frame = face.Frame,
                Amount = face.Node.Image("well", 104, 42).At(0, -80).Node.Text("", 28, 96, 38),
                NewBadge = face.Node.NewBadge(80).At(-30, 70),
                mTS = face.Node.Add(new ScaleTween { To = Vector3.One, Duration = 0.3f, Ease = Ease.OutBack, Enabled = false }),
            });
        }

        return summary;
    }
}
