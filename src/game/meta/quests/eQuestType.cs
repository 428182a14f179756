namespace Vornikade.Game.Meta;

/// <summary>What a quest counts. The quest table names each without its "eQT_".</summary>
public enum eQuestType
{
    eQT_UnitPlay,
    eQT_HightCostPlay,
    eQT_LowCostPlay,
    eQT_BattlePlay,
    eQT_WinCnt,
    eQT_CollectCard,
    eQT_OpenChest,
    eQT_MagicCardUse,
    eQT_NoramCardUse,
    eQT_LareCardUse,
    eQT_BuildingCardUse,
    eQT_HeroCardUse,
    eQT_LegenddaryUse,
    eQT_CardUpgradeCnt,
    eQT_UseSpecialCard,
    eQT_CollectCrown,
    eQT_MiddleCamp,
}
