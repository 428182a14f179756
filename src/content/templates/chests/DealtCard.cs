/*
 * Builds the card, the panel of details and the effects, and hands them to an OpenCardInfo, whose
 * animator plays the Dealing clip. The clips find nodes by the names held in constants and call
 * back into OpenCardInfo at set times, so timing lives in the clips and content in the panel.
 * Greet, passed to the panel as its Fanfare, sets the colour and sound for each line.
 * ClearUntilPosed keeps the table invisible until the animator has a clip.
 */
namespace Vornikade.Content;

/// <summary>The card that leaps out of a chest and turns over, with its name and the player's stock of it below.</summary>
internal static class DealtCard
{
    /// <summary>
    /// The clips look nodes up by these names, so each must match a node that Build creates under
    /// the same root.
    /// </summary>
    private const string Flyer = "Flyer";
    private const string Previous = "Previous";
    private const string Halo = "Halo";
    private const string Details = "Details";
    private const string Amount = "Amount";

    // Built small and enlarged, so that its frame grows with it.
    private const float Width = 160;
    /// <summary>
    /// 160 x 1.5 shows the card 240 wide.
    /// </summary>
    private const float Enlarged = 1.5f;

    private const float RestY = 276;
    /// <summary>
    /// The moment when the card is edge-on. The Scale track, the halo, the details and the
    /// SetCardInfo call hang on it together.
    /// </summary>
    private const float Turns = 0.36f;

    // Lasts one frame: it clears the table and gives way to the deal, which so starts over.
    private static readonly Clip Clearing = new Clip("clearing", 0)
        .Scale(Flyer, (0, 0)).Scale(Halo, (0, 0)).Scale(Details, (0, 0)).Scale(Amount, (0, 0))
        .Raise<OpenCardInfo>(0, panel => panel.SetPrevImg())
        .Raise<OpenCardInfo>(0, panel => panel.StopAnim());

    /// <summary>
    /// At Turns the flyer's width is 0, so SetCardInfo swaps the picture while nothing of the card
    /// can be seen; raised earlier or later, the change would show. The previous card leaves within
    /// the first 0.25, and only then is Func_ResetImgBackGround called.
    /// </summary>
    private static readonly Clip Dealing = new Clip("dealing", 0.9f)
        .Move(Previous, (0, 0), (0.25f, -520, 60, 0, Ease.In))
        .Turn(Previous, (0, 0), (0.25f, 0, 0, 35))
        .Move(Flyer, (0, 0, -430, 0), (Turns, 0, 24, 0, Ease.Out), (0.7f, 0, 0, 0))
        .Turn(Flyer, (0, 0, 0, -40), (Turns, 0, 0, 4, Ease.Out), (0.7f, 0))
        .Scale(Flyer, (0, 0.25f), (0.22f, 0.9f, Ease.Out), (Turns, 0, 1.1f, 1, Ease.In), (0.5f, 1.2f, Ease.Out), (0.75f, 1))
        .Scale(Halo, (Turns, 0), (0.65f, 1, Ease.OutBack))
        .Scale(Details, (Turns, 0), (0.6f, 1, Ease.OutBack))
        .Scale(Amount, (0.5f, 0), (0.75f, 1, Ease.OutBack))
        .Sounding(0, "EffSound_ChestDeal")
        .Raise<OpenCardInfo>(0.25f, panel => panel.Func_ResetImgBackGround())
        .Raise<OpenCardInfo>(Turns, panel => panel.SetCardInfo());

    public static OpenCardInfo Build(Node screen)
    {
        Node root = screen.Group("DealtCard").Hidden();
        Node halo = root.Radiance(Color.White, 760).At(0, RestY);
        halo.Name = Halo;
        // Added before the flyer, so that the new card comes in over the old one.
        CardFace previous = root.Prize(Width, Previous);
        previous.Node.At(0, RestY).Scaled(Enlarged).Hidden();
        // The clips move the Flyer group while the bobbing works on the card inside it. On a
        // single node the two would fight over its position.
        CardFace card = root.Group(Flyer).At(0, RestY).Scaled(Enlarged).Prize(Width, "Card");
        card.Node.Rect.Bobbing(3);
        card.Portrait.Node.Add(new UiShineEffect { PauseSeconds = 1.6f, Strength = 0.45f });
        Node amount = root.Image("well", 170, 58).Named(Amount).At(0, RestY - 152).Node;

        Node details = root.Image("pill", 520, 208).Named(Details).At(0, -20).Node;
        Picture bar = details.Bar("bar_blue", 300, 44, y: -66);
        bar.Fill = FillMode.Right;
        // The icons and the count hang on the bar's parent, not on the bar itself, which is only
        // the part that fills.
        Node gauge = bar.Node.Parent!;
        ParticleEmitter stars = root.Emitter("Stars", ChestSparks.Stars).At(0, RestY);
        ParticleEmitter confetti = root.Emitter("Confetti", ChestSparks.Confetti).At(0, RestY);
        ColorTween flash = Flash(root);
        // The component finds the Animator on this same root, which is added just below, so both
        // have to stay on one node.
        root.Add(new ClearUntilPosed(root.Add<UiGroup>()));
        // Dealing is the animator's resting clip, and either the Start or the ReStart state puts
        // Clearing in its place. With a blend time of 0 the card jumps to its cleared pose instead
        // of sliding there.
        return root.Add(new OpenCardInfo
        {
            animator = root.Add(new Animator(Dealing) { BlendTime = 0 }
                .While(OpenCardInfo.Start, Clearing).While(OpenCardInfo.ReStart, Clearing)),
            image = card.Portrait,
            Frame = card.Frame,
            image_prev = previous.Portrait,
            PreviousFrame = previous.Frame,
            image_background = Kit.Sprite("card_back"),
            NewBadge = card.Node.NewBadge(88).At(-64, 86),
            text_Count = amount.Price("plus", "", 38).Amount,
            text_Main = details.Text("", 44, 488, 60).At(0, 66),
            text_Sub = details.Text("", 28, 488, 38).At(0, 20),
            text_Lev = details.Text("", 24, 400, 32).At(0, -22),
            Gauge = gauge,
            image_GageBar = bar,
            text_Gage = gauge.Text("", 28, 240, 40),
            GoldIcon = gauge.Icon("gold", 60).At(-150, 0).Node,
            UpgradeArrow = gauge.Icon("arrow_up", 60).At(-150, 4).Bobbing(5, 0.6f).Node,
            Fanfare = new Fanfare(halo, stars, confetti, flash).Greet,
        });
    }

    /// <summary>Flares up when the lid bursts, and again for the best cards.</summary>
    private static ColorTween Flash(Node root)
    {
        Node sheet = root.Image("glow", Canvas.Height, Canvas.Height).At(0, 80).Named("Flash").Node;
        Color light = Color.Hex(0xFFF3B8);
        // Both ends have the same colour and differ only in alpha, so the light fades without
        // changing its tint.
        var fade = sheet.Add(new ColorTween
        { From = light, To = light.WithAlpha(0), Duration = 0.3f, Ease = Ease.Out });
        sheet.Add(new PlayWhenShown { Tween = fade });
        return fade;
    }

    /// <summary>The chest's own clip shows the table, a frame too late for the deal's clip to pose it.</summary>
    private sealed class ClearUntilPosed(UiGroup table) : Component
    {
        /// <summary>
        /// Hides the table at once on being shown; the late-frame check below brings it back as
        /// soon as a clip is current.
        /// </summary>
        protected override void OnEnable() => table.Alpha = 0;

        protected override void OnLateFrame() => table.Alpha = Node.Require<Animator>().CurrentClip is null ? 0 : 1;
    }

    /// <summary>The rarer the card, the louder its welcome.</summary>
    private sealed class Fanfare(Node halo, ParticleEmitter stars, ParticleEmitter confetti, ColorTween flash)
    {
        /// <summary>
        /// Called with the line being dealt. It colours the halo and stars before playing them, so
        /// that no star leaves in the last card's colour.
        /// </summary>
        public void Greet(CardInfo line)
        {
            bool isGrand = line.cardInfo is eCardInfo.eCard_Hero or eCardInfo.eCard_Legend;
            Color color = ChestLook.ColorOf(line);
            // Each picture of the halo is tinted, at full strength for heroes and legends and at
            // 0.6 for the rest.
            halo.GetAllInChildren<Picture>().ForEach(light => light.Color = color.WithAlpha(isGrand ? 1 : 0.6f));
            stars.Color = Color.Lerp(color, Color.White, 0.5f);
            stars.Play();
            if (isGrand)
            {
                confetti.Play();
                // Restart is needed because the fade has already played once, when the sheet was
                // shown.
                flash.Restart();
            }

            // Hero and legend have no case of their own: they fall to the last one, as does any
            // kind not named here.
            EffSoundMgr.Instance.GetAudio(line.cardInfo switch
            {
                eCardInfo.eCard_Money => "EffSound_ChestGold",
                eCardInfo.eCard_Common => "EffSound_ChestCard",
                eCardInfo.eCard_Rare => "EffSound_ChestRare",
                _ => "EffSound_CardLvUp",
            });
        }
    }
}
