/*
 * Builds the two timed popups, a choice of three cards and a game of rock, paper, scissors. Both
 * start from Timed, which supplies the frame and the clock's label, then add three items side by
 * side and hand them to the window component that runs the popup.
 */
namespace Vornikade.Content;

/// <summary>The two ways of coming by a special force in the middle of a battle.</summary>
public static class SpecialForcePopups
{
    private const float ChoicePitch = 168;
    /// <summary>
    /// Matches slot 4 of HandTray, where FirstSlot + 4 * SlotPitch = 260 and CardRow = -454, so it
    /// has to change along with them.
    /// </summary>
    private static readonly Vector3 HandSlot = new(260, -454, 0);

    public static Node Picker()
    {
        (Node root, Node body, Label time) = Timed(nameof(SpecialForceWindow), "id_PickSpecialForce", ":30");
        SpecialForceBtn[] offers = [.. Enumerable.Range(0, 3).Select(place => Offer(body, place))];
        return root.With(new SpecialForceWindow { mSpecialBtn = offers, mTextTime = time });
    }

    public static Node RockPaperScissors()
    {
        (Node root, Node body, Label time) = Timed(Rock_Paper_Sisor_Window.Key, "id_RockPaperScissors", ":15");
        // The order here has to match the listeners below, which are bound by index.
        Button[] signs = [Sign(body, "sisor", 0), Sign(body, "rock", 1), Sign(body, "paper", 2)];
        var match = root.Add(new Rock_Paper_Sisor_Window { mBtns = signs, mTextTime = time });
        signs[0].AddListener(match.SisorBtn);
        signs[1].AddListener(match.RockBtn);
        signs[2].AddListener(match.PaperBtn);
        return root;
    }

    private static (Node Root, Node Body, Label Time) Timed(string name, string title, string time)
    {
        Node root = Kit.Screen(name);
        PopupFrame popup = root.Popup(title, 576, 360);
        // With the close button hidden, the frame offers no way to dismiss the popup early.
        popup.Close.Hidden();
        return (root, popup.Body, popup.Body.Text(time, 40, 240).At(0, -120).Dark());
    }

    private static SpecialForceBtn Offer(Node body, int place)
    {
        CardFace card = body.Card(140, $"Offer{place}");
        card.Mana.Hidden();
        // Places 0, 1 and 2 stand at x = -168, 0 and 168.
        Node node = card.Node.At((place - 1) * ChoicePitch, 16);
        var flight = node.Add(new MoveTween { From = node.LocalPosition, To = HandSlot, Duration = 0.5f, Ease = Ease.InBack });
        var offer = node.Add(new SpecialForceBtn { mIcn = card.Portrait, mgo = node });
        card.Frame.Blocking();
        node.Add<Button>().AddListener(offer.BtnClick);
        // When the flight ends, the state changes first, and only then is the popup that holds the
        // card switched off.
        flight.Then(offer.ChageState).Then(() => body.Parent!.SetActive(false));
        return offer;
    }

    private static Button Sign(Node body, string sprite, int place)
    {
        Picture icon = body.Icon(sprite, 140).At((place - 1) * ChoicePitch, 16);
        icon.Node.Add(new Btn_SRP_Red { mIcn = icon, mTS = icon.Node.Add(BattleHud.Throb(new Vector3(1.6f))) });
        return icon.Clickable(sprite);
    }
}
