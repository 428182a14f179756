namespace Vornikade.Game.Lobby;

/// <summary>Toggles a speech bubble and plays a twinkle, for buttons and clips to call.</summary>
public sealed class Imagescript : Component
{
    public required Node mgo;

    private const string Twinkle = "starani";

    private bool misenable;

    public void EnableBubble()
    {
        misenable = !misenable;
        mgo.SetActive(misenable);
    }

    public void PlayAnimation() => Node.Get<Animator>()?.Play(Twinkle);

    protected override void OnStart() => Node.Get<Animator>()?.PlayOnce(Twinkle);
}
