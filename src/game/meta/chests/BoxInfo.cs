namespace Vornikade.Game.Meta;

public enum eBoxState { eBoxState_Lock, eBoxState_Start, eBoxState_Open, eBoxState_None }

/// <summary>One chest; the chest file stores these fields in this order.</summary>
public sealed class BoxInfo
{
    public const int TopLevel = 12;
    public const int RewardPosition = 4;
    public const int ShopPosition = 5;

    /// <summary>A profile's chests need no unlocking until its count of received chests is past this.</summary>
    public const int LastFreeCount = 15;

    /// <summary>Null for the placeholder of an empty slot.</summary>
    public List<CardInfo>? mList_cardInfo;
    public eBoxKind mBoxKind;
    public int mBoxLv;
    public bool isStart;
    public bool isOpen;

    /// <summary>0 to 3 a lobby slot, 4 a reward, 5 the shop.</summary>
    public int mPos;
    public eBoxState mBoxState;
    public DateTime openTime;

    /// <summary>Every record that is made counts as a chest received, unless <paramref name="isReceived"/> is false.</summary>
    public BoxInfo(List<CardInfo>? contents, eBoxKind kind, int level, int position, bool isReceived = true)
    {
        mList_cardInfo = contents;
        mBoxKind = kind;
        mBoxLv = Math.Min(level, TopLevel);
        mPos = position;
        TqUser user = TqUser.Instance;
        int received = isReceived ? user.ReceiveBox() : user.GetReceivenBoxCnt;
        mBoxState = received > LastFreeCount ? eBoxState.eBoxState_Lock : eBoxState.eBoxState_Open;
    }

    public bool IsOpen => isOpen;
    public bool IsStart => isStart;
    public DateTime OpenTime => openTime;
    public bool IsEmpty => mBoxKind == eBoxKind.eBox_None;
    public TimeSpan TimeLeft => openTime - GameTime.Now;

    /// <summary>The gems that open an unlocking chest: one for every minute begun.</summary>
    public static int OpenNowPrice(TimeSpan left) => Math.Max(0, (int)left.TotalMinutes) + 1;

    public void BoxStart()
    {
        OpenBoxPersent chests = OpenBoxPersent.Instance;
        chests.OpenBoxInfos = mPos;
        mBoxState = eBoxState.eBoxState_Start;
        isStart = true;
        openTime = chests.OpenTime(mBoxKind);
        tqNotify.Instance.Notification_OpenBox((int)Math.Ceiling(TimeLeft.TotalSeconds));
        chests.SaveBoxData(isFirst: false);
    }

    public void OpenCheck()
    {
        if (isStart && TimeLeft <= TimeSpan.Zero)
        {
            OpenBoxPersent.Instance.OpenBoxInfos = OpenBoxPersent.NoSlot;
            mBoxState = eBoxState.eBoxState_Open;
            isStart = false;
            isOpen = true;
        }
    }
}
