/*
 * Drag events and per-frame updates drive one state machine. OnBeginDrag records the start, OnDrag
 * settles on sliding or scrolling once the finger has moved far enough, and OnEndDrag picks the
 * state that follows. UpdateLogic then does the work over time: it turns the page, glides mover to
 * it or waits for the scroll view to calm. Init lays out the pages before the first glide, because
 * m_width sets where each page rests.
 */
namespace Vornikade.Game.Ui;

/// <summary>Pages side by side: a sideways drag slides them, and a vertical one scrolls the current page.</summary>
public class UISliderPageGroup : UIComposite, IDraggable
{
    public enum eSTATE { none, down, move, change, end, scroll, scroll_end }

    private const float TurningShare = 0.35f;
    private const float SnapDistance = 0.05f;

    public UISliderPage[] pageList = [];
    public required Node mover;
    public float maxDownTime = 0.5f;

    /// <summary>The drag, in world units, that decides between sliding and scrolling.</summary>
    public float minMoveDis = 0.5f;
    public float selectedSpeed = 10f;

    /// <summary>How much a quick flick is amplified.</summary>
    public float timeMoveDelta = 5f;
    public float scrollEndTime = 0.5f;

    /// <summary>
    /// Press position minus pointer position, so X is positive when the finger goes left, towards
    /// the next page.
    /// </summary>
    private Vector3 m_drag;
    private Vector3 m_downPosition;
    private Vector3 m_enterStatePosition;
    private float m_scrollTime;
    private float m_width = Canvas.Width;
    /// <summary>
    /// Time left for a release to count as a flick; it runs down from maxDownTime.
    /// </summary>
    private float m_downTime;
    private float m_scrollMoveDelta;

    /// <summary>
    /// Starts at -1 so that the first SetPage(0) finds a changed page and calls Selected; it stays
    /// -1 while pageList is empty.
    /// </summary>
    public int getPageIdx { get; private set; } = -1;
    public eSTATE getState { get; private set; }
    public float getDragDelta => -m_drag.X;

    private ScrollView? Scroll => GetPage()?.scrollRect;

    public override void Init()
    {
        base.Init();
        ResetPageSize();
        SetPage(0);
    }

    public void ResetPageSize()
    {
        if (GetPage(0)?.Node.Get<UiRect>() is not { } first)
        {
            return;
        }

        m_width = first.Width;
        foreach (var (position, page) in pageList.Index())
        {
            page.Init(position);
            page.Node.At(m_width * position, 0);
        }

        // The pages were laid out by the rect's width, but drags and mover use Position, so the
        // step is measured again in those units.
        if (pageList.Length > 1)
        {
            m_width = pageList[1].Node.Position.X - pageList[0].Node.Position.X;
        }
    }

    public virtual UISliderPage? GetPage() => GetPage(getPageIdx);

    public virtual UISliderPage? GetPage(int position) => position >= 0 && position < pageList.Length ? pageList[position] : null;

    public virtual void SetPage(int position)
    {
        var previous = GetPage();
        // The lower bound is applied first, so an empty list gives -1 and not 0.
        getPageIdx = Math.Min(Math.Max(position, 0), pageList.Length - 1);
        if (GetPage() != previous)
        {
            previous?.UnSelected();
            GetPage()?.Selected();
        }

        // Set even when the page stays the same: a drag beyond the last page is clamped and glides
        // back.
        SetState(eSTATE.end);
    }

    public override void UpdateLogic()
    {
        base.UpdateLogic();
        m_downTime = Math.Max(0, m_downTime - GameTime.Delta);
        GetPage()?.UpdateLogic();
        UpdateState();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (UiWindowMgr.Instance.isModalPopup)
        {
            return;
        }

        m_downTime = maxDownTime;
        m_enterStatePosition = mover.Position;
        m_downPosition = Canvas.ToWorld(pointer.PressPosition);
        SetState(eSTATE.down);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (UiWindowMgr.Instance.isModalPopup)
        {
            return;
        }

        m_drag = m_downPosition - pointer.WorldPosition;
        switch (getState)
        {
            // Sideways is tested first, so a diagonal drag past both limits slides.
            case eSTATE.down when MathF.Abs(m_drag.X) > minMoveDis:
                SetState(eSTATE.move);
                break;
            case eSTATE.down when Scroll != null && MathF.Abs(m_drag.Y) > minMoveDis:
                SetState(eSTATE.scroll);
                Scroll.OnBeginDrag(pointer);
                break;
            case eSTATE.move:
                mover.Position = (m_enterStatePosition - m_drag).Flat();
                break;
            case eSTATE.scroll:
                Scroll?.OnDrag(pointer);
                break;
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        // With the defaults, a release 0.1 s after the start leaves 0.4 s, a factor of 2, so a
        // drag of 0.2 of a page counts as 0.4 and passes TurningShare; from 0.3 s on the factor is
        // 1.
        m_drag = (m_downPosition - pointer.WorldPosition) * Math.Max(1, m_downTime * timeMoveDelta);
        switch (getState)
        {
            case eSTATE.scroll:
                SetState(eSTATE.scroll_end);
                Scroll?.OnEndDrag(pointer);
                break;
            case eSTATE.move:
                SetState(MathF.Abs(m_drag.X) > TurningShare * m_width ? eSTATE.change : eSTATE.end);
                break;
            default:
                SetState(eSTATE.none);
                break;
        }
    }

    public virtual void SetState(eSTATE state)
    {
        if (state == getState)
        {
            return;
        }

        getState = state;
        m_scrollTime = 0;
        // scroll_end leaves the scroll view enabled, so it can coast until none switches it off.
        if (state is eSTATE.none or eSTATE.scroll)
        {
            Scroll?.Enabled = state == eSTATE.scroll;
        }
    }

    public virtual void UpdateState()
    {
        switch (getState)
        {
            case eSTATE.change:
                SetPage(getPageIdx + (m_drag.X < 0 ? -1 : 1));
                break;
            case eSTATE.end:
                if (GlideToPage())
                {
                    SetState(eSTATE.none);
                }

                break;
            case eSTATE.scroll_end:
                AwaitCalmScroll();
                break;
        }

        // A touch in mid-glide must not leave the pages stuck half-way.
        if (getState is eSTATE.none or eSTATE.scroll or eSTATE.scroll_end && getPageIdx >= 0)
        {
            GlideToPage();
        }
    }

    private bool GlideToPage()
    {
        var target = new Vector3(-m_width * getPageIdx, 0, 0);
        var position = Maths.Lerp(mover.Position, target, GameTime.Delta * selectedSpeed);
        // Easing only covers a share of the gap, so the last stretch is snapped to let the end
        // state finish.
        var arrived = MathF.Abs(position.X - target.X) < SnapDistance;
        mover.Position = arrived ? target : position;
        return arrived;
    }

    private void AwaitCalmScroll()
    {
        var speed = Scroll?.Velocity.Y ?? 0;
        // A rise in speed since the last call restarts the wait; scrollEndTime must pass without
        // one before the state becomes none.
        if (m_scrollMoveDelta < speed)
        {
            m_scrollTime = 0;
        }

        m_scrollMoveDelta = speed;
        if (m_scrollTime < scrollEndTime)
        {
            m_scrollTime += GameTime.Delta;
        }
        else
        {
            SetState(eSTATE.none);
        }
    }
}
