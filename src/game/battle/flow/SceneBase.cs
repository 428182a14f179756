namespace Vornikade.Game.Battle;

/// <summary>A base for the driver of a scene.</summary>
public class SceneBase : Component
{
    public virtual void InitScene() { }
}

/// <summary>Marks a scene as a battle.</summary>
public sealed class BattleScene : SceneBase;
