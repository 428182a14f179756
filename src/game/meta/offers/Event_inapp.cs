namespace Vornikade.Game.Meta;

/// <summary>Holds the offer of free special forces, which the lobby shows once it has loaded.</summary>
public sealed class Event_inapp : Component
{
    public GridLayout? mGrid;

    private Event_SM_btn? mESb;

    public void Show(bool shown) => mESb?.SetVisible(shown);

    protected override void OnCreate()
    {
        mGrid ??= Node.GetInChildren<GridLayout>();
        mESb = LobbyUi.Take<Event_SM_btn>(nameof(Event_SM_btn), mGrid?.Node ?? Node);
    }

    protected override void OnStart() => LobyMain.Instance.FreeUseMonsterInApp = this;
}
