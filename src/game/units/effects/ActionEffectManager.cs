/*
 * Turns an action name into one of four lists and plays or stops each effect in it. Starting and
 * stopping both look the list up through getEffectByName, and ActionEffectOn_off merely chooses
 * between them.
 */
namespace Vornikade.Game.Units;

/// <summary>Switches the groups of effects on a fighter's model by action name.</summary>
public sealed class ActionEffectManager : Component
{
    /// <summary>
    /// Lists start empty, so an action without effects on this model passes silently.
    /// </summary>
    public List<ActionEffect> UltimateEffect = [];
    public List<ActionEffect> MagicEffect = [];
    public List<ActionEffect> AttackEffect = [];
    public List<ActionEffect> Magic2Effect = [];

    public void ActionEffectOn_off(string stractionName, bool isPlay)
    {
        if (isPlay)
        {
            ActionStart(stractionName);
        }
        else
        {
            ActionDone(stractionName);
        }
    }

    /// <summary>
    /// An unknown name yields null from the lookup and is ignored.
    /// </summary>
    public void ActionStart(string actionName) => getEffectByName(actionName)?.ForEach(static effect => effect.play());

    public void ActionDone(string actionName) => getEffectByName(actionName)?.ForEach(static effect => effect.stop());

    public void stopUltimateEffect() => ActionDone(AnimationName.Ultimate);

    public List<ActionEffect>? getEffectByName(string str) => str switch
    {
        AnimationName.Ultimate => UltimateEffect,
        AnimationName.Magic => MagicEffect,
        AnimationName.Attack => AttackEffect,
        AnimationName.Magic2 => Magic2Effect,
        _ => null,
    };
}
