namespace Vornikade.Game.Units;

/// <summary>The plain straight shot of towers, guns, bows and spears.</summary>
public sealed class tqGunFire : BaseWeapon;
