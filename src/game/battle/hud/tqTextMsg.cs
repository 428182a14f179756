/*
 * Shows a text and slides it from its starting place; TweenPosEnd hides it again.
 */
namespace Vornikade.Game.Battle;

/// <summary>A short message that slides over the field and goes.</summary>
public sealed class tqTextMsg : Component
{
    public required Label mTextMsg;
    public required MoveTween mTp;

    private Vector3 mvstPo;

    public void SetMsg(string text)
    {
        mTextMsg.Text = text;
        Node.SetActive(true);
        PlayTween();
    }

    public void NotEnoughMana() => SetMsg(GameDataMgr.Text("id_Notenoughmana"));

    public void PlayTween()
    {
        // Starting from the remembered place makes a message that interrupts another begin its
        // slide anew.
        mTp.From = mvstPo;
        mTp.Restart();
    }

    public void TweenPosEnd() => Node.SetActive(false);

    protected override void OnStart()
    {
        // Read before the node is hidden until the first message.
        mvstPo = mTp.From;
        Node.SetActive(false);
    }
}
