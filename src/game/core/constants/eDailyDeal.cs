namespace Vornikade.Game.Core;

/// <summary>The kinds of daily deal, in the order of the deal table.</summary>
public enum eDailyDeal
{
    edd_freeBox,
    edd_freeGold,
    edd_freeGem,
    edd_common,
    edd_Rare,
    edd_hero,
    edd_legend,
    edd_silverbox,
    edd_goldbox,
    edd_giantbox,
    edd_magicbox,
    edd_megaburnbox,
    edd_max,
}
