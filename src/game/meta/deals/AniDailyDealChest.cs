namespace Vornikade.Game.Meta;

/// <summary>Lets the picture of a free chest hop, and swaps it for another when it lands.</summary>
public sealed class AniDailyDealChest : AnimatedIcon
{
    public const string Ready = "ChestIcnReady";

    private string mChestIcnName = "";

    public void StartAni(string clip, string spriteAfter)
    {
        mChestIcnName = spriteAfter;
        Play(clip);
    }

    public override void tqStopAnimation_()
    {
        base.tqStopAnimation_();
        Node.Require<Picture>().SetSprite(mChestIcnName);
    }
}
