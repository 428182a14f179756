/*
 * Builds the tutorial overlay: a text panel, a drop mark, three guide arrows, a skip button and an
 * animated finger, all handed to TutorialObj. Two nested nodes carry the finger: a tween moves the
 * outer place from point to point, while looping clips move the hand inside it, so the two motions
 * add up. The overlay's root has a move tween of its own, and HeldOnScreen cancels part or all of
 * that movement for the panel and the skip button. The ends of the three tweens are reported back
 * to TutorialObj.
 */
namespace Vornikade.Content;

/// <summary>The tutorial's panel, guides, finger and skip button.</summary>
public static class TutorialOverlay
{
    /// <summary>
    /// The clips find the hand by this name, so the node and the clips must both use the constant.
    /// </summary>
    private const string FingerName = "Finger";

    /// <summary>
    /// The places of the controls that the finger visits, in canvas units from the centre. They are
    /// copies of a layout and must be changed along with it. The drags start from them too.
    /// </summary>
    private static readonly Vector2 FirstHandCard = new(-180, -454);
    private static readonly Vector2 SecondHandCard = new(-70, -454);
    private static readonly Vector2 SpecialForceButton = new(260, -454);

    /// <summary>
    /// From the card that waits to the deck's third slot; the first two hold the cards that can be upgraded next.
    /// </summary>
    private static readonly Vector2 IntoTheDeck = new(52, 573);

    public static void Register(Catalog catalog) => catalog.AddTemplate("prepabs/UI/TutorialObj", Build);

    private static Node Build()
    {
        // On the middle lane, so that the fighter walks to the middle camp.
        Vector2 dropPoint = BattleCamera.OnCanvas(13, 13);
        Node root = Kit.Screen().InFront(DrawOrder.Tutorial);
        Node dropMark = root.Image("drop_here", 160, 112).Pulsing().Node;
        // The first two stand 8 to either side of x = 13, the lane of the drop point. The lift is
        // in canvas units and is added after the world point has been projected.
        Node[] guides = [Guide(root, 5, 41, lift: 168), Guide(root, 21, 41, lift: 168), Guide(root, 13, 25, lift: 60)];

        // The overlay slides far up and down; this place keeps the panel off every control that the finger visits.
        Picture frame = root.Group("PanelRail").With(new HeldOnScreen { Highest = 260 }).Pane(Color.Clear, 640, 264).At(0, 86);
        // The size of 0 has no effect on the result, since Stretch derives it from the frame less
        // the given edges.
        frame.Node.Image("panel", 0, 0).Rect.Stretch(new Edges(24, 24, 24, 0));
        Label title = frame.Node.Ribbon("", 440);
        title.Node.Parent!.Rect.Anchor(Anchors.Top, new Vector2(0, -36));
        Label description = frame.Node.Text("", 26, 0).Dark();
        description.Rect.Stretch(new Edges(56, 76, 56, 56));
        Label stepNumber = frame.Node.Text("", 18, 400).Dark().Faded(0.75f);
        stepNumber.Rect.Anchor(Anchors.Bottom, new Vector2(0, 42));

        // Takes the whole place of the gem counter in the lobby, and of the clock in battle.
        Node skipRail = root.Group("SkipRail").With(new HeldOnScreen { Lowest = 0, Highest = 0 });
        // The offset belongs to the button and not to the rail, because HeldOnScreen rewrites the
        // rail's own position in every late frame.
        Button skip = skipRail.Button("Skip", Tone.Blue, "", 198, 64).At(218, 533);
        Node finger = root.Group("FingerPlace");
        Picture card = finger.Image("card_back", 70, 84).Faded(0.9f).Hidden();
        Picture hand = finger.Image("finger", 96, 128).Named(FingerName);
        // Puts the origin of the hand at 38.4 of its 96 width and 5.12 of its 128 height. The hand
        // turns, scales and is placed about that point, so the point rests on the target while the
        // clips change the scale.
        hand.Rect.Pivot = new Vector2(0.4f, 0.04f);

        // The four points in mgoPos carry no names, so their order is what tells them apart: drop
        // point, first card, second card, special force button. The tweens start disabled and wait
        // to be enabled.
        var overlay = root.Add(new TutorialObj
        {
            mBgImg = frame,
            mTitle = title,
            mTitle_Top = stepNumber,
            mTutorilDesc = description,
            mSkipText = skip.Label,
            mgoRect = dropMark,
            mLTowerGuide = guides,
            mgoFinger = finger.With(new TutorialFinger()),
            mFingerimg = hand.At(0, 0),
            mCardImg = card,
            mani = finger.Add(Gestures(dropPoint)),
            mgoPos = [.. new[] { dropPoint, FirstHandCard, SecondHandCard, SpecialForceButton }.Select(
                point => new Vector3(point, 0))],
            mTp = finger.Add(new MoveTween { Duration = 0.45f, Ease = Ease.InOut, Enabled = false }),
            mTp_Window = root.Add(new MoveTween { Duration = 0.45f, Ease = Ease.InOut, Enabled = false }),
            mTScaile = frame.Node.Add(new ScaleTween { Duration = 0.2f, Ease = Ease.Out, Enabled = false }),
        });
        overlay.mTp.Then(overlay.TweenEnd_Tutorial);
        overlay.mTp_Window.Then(overlay.TweenEnd_Window);
        overlay.mTScaile.Then(overlay.TweenEnd_BgScaile);
        skip.AddListener(overlay.SkipClick);
        return root;
    }

    private static Node Guide(Node root, float x, float z, float lift)
    {
        Vector2 point = BattleCamera.OnCanvas(x, z);
        // Bobbing moves the icon inside the group, so the group keeps the computed position.
        Node guide = root.Group("Guide").At(point.X, point.Y + lift);
        guide.Icon("pointer", 64).Bobbing(8, period: 0.9f);
        return guide;
    }

    private static Animator Gestures(Vector2 dropPoint)
    {
        // The last key of each track equals its first, so the loop closes without a jump.
        Clip tap = new Clip(TutorialObj.ClickClip, 0.9f, Loops: true)
            .Move(FingerName, (0, 0, 26, 0), (0.3f, 0, 0, 0, Ease.In), (0.5f, 0), (0.9f, 0, 26, 0))
            .Scale(FingerName, (0, 1.05f), (0.3f, 0.92f), (0.5f, 0.92f), (0.9f, 1.05f));
        // A drag is the way from its control to the drop point. If the drop point were (0, 60),
        // the way from the first card would be (180, 514), and -180 + 180 and -454 + 514 lead back
        // to (0, 60). The deck's way is given as a finished offset.
        return new Animator(tap)
            .While(TutorialObj.DeployFlag, Drag(dropPoint - FirstHandCard, finger => finger.tqTutorialEnableEvent()))
            .While(TutorialObj.MiddleCampFlag, Drag(dropPoint - SecondHandCard, finger => finger.tqTutorialEnableEvent()))
            .While(TutorialObj.SpecialForceFlag, Drag(dropPoint - SpecialForceButton, finger => finger.tqTutorialEnableEvent()))
            .While(TutorialObj.DeckFlag, Drag(IntoTheDeck, finger => finger.tqTutorialBattleDeckEvent()));
    }

    /// <summary>
    /// The hand shrinks as if pressing by 0.3, travels from 0.5 to 1.5 and grows again from 1.7.
    /// The same action is raised just after the press and again at the release, so it has to work
    /// in pairs. The hand has faded out by 2.15, which hides its jump back to the start when the
    /// loop restarts at 2.2.
    /// </summary>
    private static Clip Drag(Vector2 way, Action<TutorialFinger> toggleCard) => new Clip("drag", 2.2f, Loops: true)
        .Move(FingerName, (0.5f, 0), (1.5f, way.X, way.Y, 0))
        .Scale(FingerName, (0, 1.15f), (0.3f, 0.92f), (1.7f, 0.92f), (2, 1.15f))
        .Fade(FingerName, (0, 0), (0.15f, 1), (1.9f, 1), (2.15f, 0))
        .Raise(0.35f, toggleCard)
        .Raise(1.7f, toggleCard);

    /// <summary>Follows its parent up and down the screen only between two heights.</summary>
    private sealed class HeldOnScreen : Component
    {
        /// <summary>
        /// The default leaves the lower side practically open. Lowest must not exceed Highest, or
        /// Math.Clamp throws.
        /// </summary>
        public float Lowest { get; init; } = -Canvas.Height;
        public required float Highest { get; init; }

        protected override void OnLateFrame()
        {
            float parentY = Canvas.ToScreen(Node.Parent!.Position).Y;
            // Offsets the node by the difference between the allowed and the real height of its
            // parent. With Highest at 260 and the parent at 400 the offset is -140; with the
            // parent at 100 it is 0. If both limits are 0, the node stays at height 0 wherever the
            // parent goes. The horizontal offset is reset to 0 as well.
            Node.At(0, Math.Clamp(parentY, Lowest, Highest) - parentY);
        }
    }
}
