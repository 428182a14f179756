/*
 * Builds the panel in which special forces are chosen and registers the button that stands for one
 * force. The panel holds only a title and an empty grid; the buttons come from the template, and
 * both share CardWidth so that a card fills its cell. Each button carries a tqSFBtn that holds its
 * pictures and labels and receives the click.
 */
namespace Vornikade.Content;

/// <summary>The three special forces on the battle page.</summary>
public static class SpecialForcePicker
{
    private const float CardWidth = 104;

    public static void Register(Catalog catalog) => catalog.AddTemplate("prepabs/UI/tqSFBtn", ForceButton);

    public static tqSFWindow Build(Node page)
    {
        Node panel = page.Image("panel_blue", 400, 204).Named(nameof(tqSFWindow)).At(0, 44).Node;
        panel.Image("well", 380, 148).At(0, -16);
        var picker = panel.Add(new tqSFWindow
        {
            mTitle = panel.Text("", 24, 300, 34).At(0, 78),
            mGrid = panel.Grid("Forces", 3, new Vector2(CardWidth, CardWidth * Kit.CardAspect), new Vector2(20, 0)).At(0, 46),
        });
        panel.InfoButton("SpecialForceInfo", 180, 84).AddListener(picker.InfoBtnClick);
        return picker;
    }

    private static Node ForceButton()
    {
        Node root = new Node("Force").Sized(CardWidth, CardWidth * Kit.CardAspect);
        CardFace card = root.Card(CardWidth);
        card.Portrait.Blocking();
        Label level = card.Node.LevelBand(CardWidth).Caption;
        Node chosen = root.Group("Chosen");
        chosen.Image("card_frame", CardWidth + 8, CardWidth * Kit.CardAspect + 8).Tinted(Kit.Gold);
        Picture glow = chosen.Image("glow", 72, 72).Tinted(Kit.Gold).At(42, 50).Pulsing(0.15f);
        chosen.Icon("tick", 44).At(42, 50);
        // Takes the cost out of the card and puts it after "Chosen" under the root, so it is no
        // longer below the node that gets the grey effect.
        card.Mana.Node.SetParent(root, keepWorldPose: false);
        var force = root.Add(new tqSFBtn
        {
            mIcn = card.Portrait,
            mCardBg = card.Frame,
            mManaCnt = card.Cost,
            mLev = level,
            goCardBg = chosen.Hidden(),
            mglow = glow,
            mCardGrayScailEffect = card.Node.Add(new UiGreyEffect()),
        });
        root.Add(new Button()).AddListener(force.ClickedBtn);
        return root;
    }
}
