/*
 * Each handler only writes a log line; GroupPanel binds four of them by index, and Btnclick is not
 * among those.
 */
namespace Vornikade.Game.App;

/// <summary>The handlers of the test panel's buttons.</summary>
public sealed class btnscprit : Component
{
    public void Btnclick() => Log.Info("btn click");

    public void Btn_red() => Log.Info("Btn_red");

    public void Btn_Dog() => Log.Info("Btn_Dog");

    public void Btn_Cow() => Log.Info("Btn_Cow");

    public void Btn_Octpus() => Log.Info("Btn_Octpus");
}
