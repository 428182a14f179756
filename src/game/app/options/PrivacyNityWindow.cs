namespace Vornikade.Game.App;

/// <summary>Shows the privacy notice or the terms of use.</summary>
public sealed class PrivacyNityWindow : UiPopUp
{
    public required Label mTextTitle;
    public required Label mTextDesc;

    public void SetText(string title, string description)
    {
        PlayTween();
        mTextTitle.Text = title;
        mTextDesc.Text = description;
    }

    protected override void OnStart() => InitPopUp_Tween();
}
