/*
 * Follows one pointer from press to release and tells the components it meets what happens. Each
 * call of Process runs one step on the world's shared instance: it finds the front object, updates
 * the hover, then presses or moves, and last releases if the pointer is up. The objects chosen at
 * the press are kept until the release, so a drag goes on reaching its first object wherever the
 * pointer travels.
 */
namespace Vornikade.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and drops on UI objects.</summary>
public sealed class UiInput
{
    private readonly PointerEvent pointer = new();
    private float dragThreshold = 10;
    private bool isHeld;
    private bool hasLeftThreshold;
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private Node? hovered;

    /// <summary>How far the held pointer may move, in canvas units, before a click turns into a drag.</summary>
    public static float DragThreshold
    {
        get => Current.dragThreshold;
        set => Current.dragThreshold = value;
    }

    private static UiInput Current => World.Current.Shared<UiInput>();

    /// <summary>Fills the list with the objects of every canvas under a screen point, the front one first.</summary>
    public static void Raycast(Vector2 point, List<Node> hits) => UiScene.Current.Raycast(point, hits);

    /// <summary>The front object under a screen point.</summary>
    public static Node? FrontHit(Vector2 point) => UiScene.Current.FrontHit(point);

    public static bool IsOverUi(Vector2 point) => FrontHit(point) is not null;

    internal static void Process(World world)
    {
        if (world.Input.Wheel != 0)
        {
            FrontHit(world.Input.Pointer)?.GetInParents<ScrollView>()?.TurnWheel(world.Input.Wheel);
        }
        world.Shared<UiInput>().Step(world.Input);
    }

    private void Step(InputState input)
    {
        if (!isHeld && !input.PointerPressed)
        {
            return;
        }
        // The delta needs the old position, so it is taken before that is overwritten; a press has
        // no earlier position to compare with and gets zero.
        pointer.Delta = isHeld ? input.Pointer - pointer.Position : Vector2.Zero;
        pointer.Position = input.Pointer;
        pointer.Hit = FrontHit(pointer.Position);
        Hover(Handlers.Nearest<IHoverable>(pointer.Hit));
        if (!isHeld)
        {
            Press();
        }
        else if (pointer.Delta != Vector2.Zero)
        {
            Move();
        }
        // Checked after a press too, so a pointer that goes down and up within one frame is
        // pressed and released in the same step.
        if (!input.PointerHeld)
        {
            Release();
        }
    }

    private void Press()
    {
        isHeld = true;
        hasLeftThreshold = false;
        pointer.PressPosition = pointer.Position;
        pressed = Handlers.Nearest<IPressable>(pointer.Hit);
        clickable = Handlers.Nearest<IClickable>(pointer.Hit);
        draggable = Handlers.Nearest<IDraggable>(pointer.Hit);
        Handlers.Tell<IPressable>(pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    private void Move()
    {
        // With a threshold of 10, a distance of 10 can still click and 10.5 starts a drag; coming
        // back nearer does not undo it.
        if (!hasLeftThreshold && Vector2.Distance(pointer.Position, pointer.PressPosition) > dragThreshold)
        {
            BeginDrag();
        }
        Handlers.Tell<IDraggable>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void BeginDrag()
    {
        hasLeftThreshold = true;
        // Happens even where nothing is draggable, so a long move cancels the click all the same.
        clickable = null;
        // A button lets go as soon as the list that it stands in starts to scroll.
        if (pressed != draggable)
        {
            LetGo();
        }
        pointer.Dragged = draggable;
        Handlers.Tell<IDraggable>(draggable, pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void Release()
    {
        isHeld = false;
        LetGo();
        // A click needs the same clickable object at the press and at the release.
        if (clickable == Handlers.Nearest<IClickable>(pointer.Hit))
        {
            Handlers.Tell<IClickable>(clickable, pointer, static (handler, e) => handler.OnClick(e));
        }
        if (pointer.Dragged.IsAlive())
        {
            // The dragged object stays set until OnEndDrag has been told, so a drop target can
            // read it from the event.
            var target = Handlers.Nearest<IDropTarget>(pointer.Hit);
            Handlers.Tell<IDropTarget>(target, pointer, static (handler, e) => handler.OnDrop(e));
            Handlers.Tell<IDraggable>(pointer.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        }
        pointer.Dragged = null;
        Hover(null);
    }

    private void LetGo()
    {
        Handlers.Tell<IPressable>(pressed, pointer, static (handler, e) => handler.OnRelease(e));
        // Forgetting the object keeps Release from telling it again after a drag has already let
        // go.
        pressed = null;
    }

    private void Hover(Node? node)
    {
        if (node != hovered)
        {
            Handlers.Tell<IHoverable>(hovered, pointer, static (handler, e) => handler.OnPointerExit(e));
            hovered = node;
            Handlers.Tell<IHoverable>(hovered, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
