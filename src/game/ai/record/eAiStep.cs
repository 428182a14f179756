/*
 * Ranks the opponent by position: tqAiName clamps the sum of the player's latest results to this
 * range and casts it to a member, so the order carries the meaning and an inserted member shifts
 * those after it.
 */
namespace Vornikade.Game.Ai;

/// <summary>The opponent's names as the player's record grows: 24 cards, then the same ones angry, then super.</summary>
public enum eAiStep
{
    eAi_Bats, eAi_Skeleton, eAi_SkeletonArmy, eAi_Goblin, eAi_SpearGoblins, eAi_Zombie, eAi_Alien, eAi_Archer, eAi_FireBall,
    eAi_BabyDragon, eAi_WolfRider, eAi_SpearMan, eAi_Elf, eAi_Umbrella, eAi_Ghoul, eAi_Ninja, eAi_Predator, eAi_FireDragon,
    eAi_NightWitch, eAi_Tank, eAi_Godzilla, eAi_AilenMonster, eAi_Angel, eAi_KingKong,

    /// <summary>
    /// Value 24, from which Ranked adds the angry wording; the super block starts at 48. A sum of
    /// 30 gives eAi_An_Alien.
    /// </summary>
    eAi_An_Bats, eAi_An_Skeleton, eAi_An_SkeletonArmy, eAi_An_Goblin, eAi_An_SpearGoblins, eAi_An_Zombie, eAi_An_Alien,
    eAi_An_Archer, eAi_An_FireBall, eAi_An_BabyDragon, eAi_An_WolfRider, eAi_An_SpearMan, eAi_An_Elf, eAi_An_Umbrella,
    eAi_An_Ghoul, eAi_An_Ninja, eAi_An_Predator, eAi_An_FireDragon, eAi_An_NightWitch, eAi_An_Tank, eAi_An_Godzilla,
    eAi_An_AilenMonster, eAi_An_Angel, eAi_An_KingKong,

    eAi_Su_Bats, eAi_Su_Skeleton, eAi_Su_SkeletonArmy, eAi_Su_Goblin, eAi_Su_SpearGoblins, eAi_Su_Zombie, eAi_Su_Alien,
    eAi_Su_Archer, eAi_Su_FireBall, eAi_Su_BabyDragon, eAi_Su_WolfRider, eAi_Su_SpearMan, eAi_Su_Elf, eAi_Su_Umbrella,
    eAi_Su_Ghoul, eAi_Su_Ninja, eAi_Su_Predator, eAi_Su_FireDragon, eAi_Su_NightWitch, eAi_Su_Tank, eAi_Su_Godzilla,
    eAi_Su_AilenMonster, eAi_Su_Angel, eAi_Su_KingKong,

    /// <summary>
    /// The count of names, 72, so the clamp stops at 71.
    /// </summary>
    eAi_end,
}
