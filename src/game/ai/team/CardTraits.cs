namespace Vornikade.Game.Ai;

/// <summary>The questions that the opponent asks about cards and units.</summary>
internal static class CardTraits
{
    /// <summary>A unit below this share of its hit points is no longer worth a card.</summary>
    public const float WorthwhileHealth = 0.3f;

    extension(actorsData row)
    {
        public bool IsSpell => row.Type == "Spell";
        public bool IsBuilding => row.Type == "Building";
        public bool IsVeryHeavy => row.Mass == "Verryheavy";
        public bool IsHeavy => row.Mass == "heavy" || row.IsVeryHeavy;
        public bool IsVeryFast => row.Speed is "VerryFast" or "SuperFast";
        public bool IsFast => row.Speed == "Fast" || row.IsVeryFast;
        public bool IsAreaShooter => row.Attribute is "distanceAreaSky" or "distanceAreaGround";
        public bool IsLongRange => ActorStatData.Instance.GetDistanceTypeData(row.Attackrange) == eDistanceType.eDistance_Long;

        /// <summary>A spell that takes time to reach its point.</summary>
        public bool IsThrown => row.Namekey is "Arrows" or "FireBall";
        public float SpellRadius => SpellDataMgr.Instance.GetSpownTypeData(row.Namekey)?.Range ?? 4f;
    }

    extension(NpcCard card)
    {
        public string Key => card.actor.Namekey;
    }

    extension(NpcBase unit)
    {
        /// <summary>The unit's card row; the opponent never asks this of a tower, which has none.</summary>
        public actorsData Row => unit.GetActorData!;
        public float HealthShare => (float)unit.Hp / unit.MaxHp;
        public float DamagePerSecond => unit.AttackSpeed > 0 ? unit.AttackPower / unit.AttackSpeed : 0;
    }
}
